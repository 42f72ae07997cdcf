using Bramblo.Game.Characters.Events;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Characters;

/// <summary>
/// A character in a room: a player character, a neighbour or a mannequin. It is carried like any thing, carries its
/// hands and head with what they hold, and finds its way through a door it is let go over.
/// </summary>
public sealed partial class CharacterObject : ObjectBase
{
    /// <summary>Figures above this id never leave through a door.</summary>
    public const int LastTraveller = 120;

    const float ProbeLength = 0.1f;
    const float StillDistance = 0.001f;

    /// <summary>Let go this far above the middle of the view, a figure falls rather than hops down.</summary>
    const float FallHeight = 0.2f;

    /// <summary>The room where figures are let go high up without falling.</summary>
    const string NoFallRoom = "GameRoom16";

    public required CharacterBase characterBase;
    public required CharacterAnimationHandle animationControl;

    /// <summary>The parent of the body parts' colliders, which grows with the figure.</summary>
    public Node? characterPartCollider;

    public Collider? dragCollider;

    /// <summary>The touch collider while the figure lies.</summary>
    public Collider? sleepCollider;

    public CharacterEventHandle? eventHandle;

    /// <summary>Hand 0 and hand 1, each keeping what it holds in its holder.</summary>
    public CharacterBodyPart[] hand = [];

    /// <summary>The head, which keeps what it wears in the holder named <see cref="HeadHolderName"/>.</summary>
    public CharacterBodyPart? head;

    public const string HeadHolderName = "HolderHead";

    /// <summary>The layer of the football pitch, where a carried figure runs along.</summary>
    public int? stadiumFieldLayer;

    public bool isManoquin;

    /// <summary>The touch collider's size and middle, by size index.</summary>
    public Vector2[] sizeSet = [], offsetSet = [];

    /// <summary>Added to a container's top when the figure is put on it.</summary>
    public Vector2 offset;

    readonly List<Collider> probed = [];

    public Rig rig => characterBase.skinHandle.rig;

    /// <summary>The holders of the hands and the head, as the room model numbers them.</summary>
    public IEnumerable<(HandObject Part, int Index)> Parts =>
        hand.Select((part, i) => (part.contentObject, i)).Concat([(head?.contentObject, HeadIndex)])
            .Where(each => each.Item1 is not null).Select(each => (each.Item1!, each.Item2));

    /// <summary>What hand 0 or 1 holds, if anything.</summary>
    public ObjectBase? HeldIn(int index) => hand.ElementAtOrDefault(index)?.contentObject?.GetItemInside();

    /// <summary>In water, the figure is cut off at the water line again after its pieces changed.</summary>
    public void CheckCurrentMaterial() => animationControl.waterHang?.CheckCurrentMaterial();

    public const int HeadIndex = 3;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(rig, "idle", "run", "hold");

    public override void StartDrag()
    {
        base.StartDrag();
        ResetFace();
        animationControl.CallIdle(Idle_Type.Hang);
    }

    public override void OnChangeStateDrag()
    {
        if (isNotInteractive) return;
        base.OnChangeStateDrag();
        DeselectForEmotes();
    }

    public override void OffChangeStateDrag()
    {
        if (isNotInteractive) return;
        base.OffChangeStateDrag();
        if (hand.Length == 0) return;
        SelectForEmotes();
        if (parentCache is null && Node.Position.Y > Room.GetCameraPosY() + FallHeight && Room.saveDataKey != NoFallRoom)
            animationControl.CallAnimationFalling();
        TryDoor();
    }

    public override void CheckMovingAnimWhenDrag(float movingDis)
    {
        var onPitch = stadiumFieldLayer is { } pitch
            && Stage.Physics.Ray(Node.Position, new Vector2(0, -ProbeLength), Layers.Of(pitch), probed).Count > 0;
        ChangeToAnim(!onPitch ? "hold" : movingDis <= StillDistance ? "idle" : "run");
    }

    public override void FlipObject(bool isRight)
    {
        base.FlipObject(isRight);
        IsOn = isRight;
    }

    /// <summary>A lying figure is touched by its sleeping shape, where it has one; any other by its standing box.</summary>
    public void ChangeColliderMode(Idle_Type type)
    {
        var lies = type == Idle_Type.Lie && sleepCollider is not null;
        sleepCollider?.Enabled = lies;
        dragCollider?.Enabled = !lies;
    }

    /// <summary>Plays the animation looped, unless it is playing already.</summary>
    public void ChangeToAnim(string animName)
    {
        if (rig.Current?.Name == animName || !rig.Data.Animations.ContainsKey(animName)) return;
        rig.Play(animName, loop: true);
    }

    public void PlayCurrentAnim()
    {
        if (currentAnim != "" && rig.Data.Animations.ContainsKey(currentAnim)) rig.Play(currentAnim, loop: true);
    }

    /// <summary>The first thing of that kind that lies straight in the container.</summary>
    public static ObjectBase? CheckTypeOfObjectInside(ObjectBase obNeedCheck, ID idNeedCheck) =>
        obNeedCheck.GetObjectBaseOnlyTrnChild().Find(child => child.objectID == idNeedCheck);

    /// <summary>Fits the touch collider to the figure's size.</summary>
    public void ResizeBox()
    {
        var size = characterBase.skinHandle.currentSize;
        var sizes = SkinCustom.instance.skinList.sizeList;
        if (size >= 0 && size < sizes.Length) characterPartCollider?.Scale = new Vector2(sizes[size]);
        if (dragCollider is not null && size >= 0 && size < sizeSet.Length && size < offsetSet.Length)
            dragCollider.Shape = Polygon.Box(Rect.Around(offsetSet[size], sizeSet[size]));
    }

    protected override void OnStart()
    {
        if (isManoquin)
        {
            GameManager.onObjectLoaded.Add(this, LoadDataManoquin);
            return;
        }
        base.OnStart();
        Run(Restore());
    }

    void TryDoor()
    {
        var global = SDKManager.THIS;
        if (SDKManager.IsPointerOverGameObject() || global.isBlockRaycast || global.isLoadScene || characterBase.idCharacter > LastTraveller)
            return;
        Stage.Physics.Ray(Pointer.InWorld, new Vector2(0, -ProbeLength), Layers.Of(RoomLayers.Door), probed);
        if (probed.Select(hit => hit.Node.Get<DoorMainController>()).OfType<DoorMainController>().FirstOrDefault() is { } door)
            door.TransitionStair(Node);
    }
}
