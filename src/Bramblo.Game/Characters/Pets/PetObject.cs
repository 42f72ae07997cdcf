using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Characters.Pets;

/// <summary>
/// A cat or a dog in a room. It is carried like any thing, sits, lies and climbs on pet furniture, and wears a hat
/// and glasses as things of their own in its head's holder. Let go, it lands where it is and never takes a door.
/// </summary>
public sealed partial class PetObject : ObjectBase
{
    // A short step onto the furniture rather than a jump.
    static readonly Hop Settling = new(0.1f, 0.2f, 0.2f);

    public required PetAnimationHandle animationControl;
    public required PetBase petBase;

    /// <summary>The head, which keeps a worn hat and glasses in its holder.</summary>
    public required PetBodyPart head;

    /// <summary>What a press finds, and what a drop on the pet meets. Off while it is carried or held.</summary>
    public Collider[] allCollider = [];

    /// <summary>Added to a pet bed's top when the pet is put on it.</summary>
    public Vector2 offset;

    public Rig rig => petBase.skinHandle.rig;

    public PetRigSkinHandle Look => petBase.skinHandle;

    /// <summary>The head's holder, as the room model numbers it.</summary>
    public IEnumerable<(HandObject Part, int Index)> Parts =>
        head.contentObject is { } holder ? [(holder, CharacterObject.HeadIndex)] : [];

    /// <summary>In a character's arms.</summary>
    bool IsInHolder => parentCache is HandObject;


    public void TurnCollider(bool isOn)
    {
        foreach (var collider in allCollider) collider.Enabled = isOn;
    }

    public override void StartDrag()
    {
        base.StartDrag();
        animationControl.CallIdle(Idle_Type.Hang);
        TurnCollider(false);
        Node.Yaw = isOn ? flipRight : 0;
    }

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        Deselect();
    }

    /// <summary>A tap is answered with a happy mew or yip.</summary>
    public override void OffChangeStateDrag()
    {
        if (WasTapped(TapSeconds)) animationControl.petEvent.RunEvent(PetEventHandle.Happy);
        base.OffChangeStateDrag();
        animationControl.CheckCurrentPlace();
        Select();
    }

    public override void FlipObject(bool isRight)
    {
        base.FlipObject(isRight);
        IsOn = isRight;
    }

    public override void OnDropped()
    {
        base.OnDropped();
        Settle(parentCache, isInitStartPos: false);
    }

    public override void InteractSurface(ObjectBase objBaseParrent, bool isInitStartPos)
    {
        base.InteractSurface(objBaseParrent, isInitStartPos);
        Settle(objBaseParrent, isInitStartPos);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(Restore());
    }

    void Settle(ObjectBase? container, bool isInitStartPos)
    {
        animationControl.StopRandomAnim();
        if (container?.dragAndDrop is not null)
        {
            var surface = animationControl.currentSurface = container.Node.Get<InteractiveSurfaceParameter>();
            var side = Vector2.Zero;
            if (surface is not null)
            {
                animationControl.isFallLanding = false;
                side = surface.Place(this);
                if (isInitStartPos)
                {
                    animationControl.CheckCurrentPlace();
                    TurnCollider(true);
                    return;
                }
                if (surface.isForPet)
                {
                    MoveOnto(container, offset + side);
                    return;
                }
            }
            SavePosObject();
            SetOrderLayer(OrderByHeight);
        }
        else if (IsInHolder)
        {
            // Snug in a character's arms, where nothing can be dropped on it.
            animationControl.CallIdle();
            return;
        }
        else animationControl.isPutDownStand = true;
        SettleForEmotes();
        TurnCollider(true);
    }

    void MoveOnto(ObjectBase container, Vector2 shift)
    {
        var top = container.dragAndDrop?.trnTop ?? container.Node;
        Heading(container, top.Position + shift);
        Fly(() => top.Position + shift, container.snapFixedPostion ? Hop.AtOnce : Settling, () =>
        {
            SavePosObject();
            SetOrderLayer(OrderByHeight);
            SettleForEmotes();
        });
        TurnCollider(true);
    }
}
