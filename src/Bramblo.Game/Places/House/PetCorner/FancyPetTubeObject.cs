using Bramblo.Game.Characters.Parts;
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>
/// A cat tunnel that folds flat. Open, it is three places for pets and too heavy for a child to hold; folding it
/// tips out whatever is in it, and folded it can be carried about.
/// </summary>
public sealed class FancyPetTubeObject : ObjectBase
{
    const float OpenWeight = 30, FoldedWeight = 2;
    const float PlayTogetherSeconds = 5.8f;
    const int Parts = 3;

    /// <summary>The open tunnel, and the folded one.</summary>
    public required Node spriteOn, spriteOff;

    /// <summary>How far its feet reach when open, and when folded.</summary>
    public float posXOpen = 2.6f, posXClose = 1;

    /// <summary>The folded shape, then the open one.</summary>
    public required Collider[] arrayPoly;

    public required Rig skeletonAnimation;
    public Sound? audioOn, audioOff;
    public string playTogether = "pet_ong_4";

    /// <summary>The places for pets: the first three things it holds, found again each time the room is restored.</summary>
    public List<ObjectBase> listObjectChild { get; } = [];

    public override void Check(Inspection inspection)
    {
        inspection.Require(arrayPoly.Length == 2, "a tunnel needs a shape when folded and one when open");
        inspection.NeedsAnimations(skeletonAnimation, playTogether);
    }

    public override void OnState(bool initState)
    {
        IsOn = true;
        weight = OpenWeight;
        if (!initState && audioOn is { } opening) PlaySound(opening, isLoop: false);
        Show(open: true);
        foreach (var part in listObjectChild) part.SetActiveCollision(true);
        (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (false, true);
        SetFeet(posXOpen);
        // Too heavy to hold open: it falls from the hand, and being thrown, the release that opened it folds nothing.
        if (parentCache is HandObject) dragAndDrop?.FreeDrop();
    }

    public override void OffState(bool initState)
    {
        IsOn = false;
        weight = FoldedWeight;
        if (!initState && audioOff is { } folding) PlaySound(folding, isLoop: false);
        Show(open: false);
        foreach (var part in listObjectChild)
        {
            if (!initState)
                foreach (var inside in part.GetObjectBaseOnlyTrnChild()) inside.dragAndDrop?.FirstSpawnNewObject(OrderOnTop);
            part.SetActiveCollision(false);
        }
        (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (true, false);
        SetFeet(posXClose);
    }

    /// <summary>A folded tunnel that is moved keeps its places shut.</summary>
    public override void StopDrag()
    {
        SavePosObject();
        ActiveColision(IsOn);
        OnDropped();
    }

    /// <summary>The pets in it play together, each as its place has it.</summary>
    public override void PlayAnimObject(bool isLoop)
    {
        base.PlayAnimObject(isLoop);
        skeletonAnimation.Play(playTogether);
        foreach (var part in listObjectChild.Take(Parts))
        {
            if (part.GetItemInside() is not PetObject pet) continue;
            var (together, after) = part.objectID switch
            {
                ID.FancyPetTubeInside1 or ID.FancyPetTubeInside2 => ("pet_ong_4_beside2", "pet_ong_idle"),
                ID.FancyPetTubeInside3 => ("pet_ong_4_up", "pet_ong_4_up_idle"),
                _ => ("", ""),
            };
            if (together != "") pet.animationControl.CallAnimWithTransaction(together, after, PlayTogetherSeconds, isResetFace: true, isLoop: true);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        ApplyState();
    }

    protected override void OnRoomRestored()
    {
        listObjectChild.Clear();
        listObjectChild.AddRange(GetObjectBaseOnlyTrnChild().Take(Parts));
        ApplyState();
    }

    void ApplyState()
    {
        if (IsOn) OnState(true);
        else OffState(true);
    }

    void Show(bool open)
    {
        spriteOn.Show(open);
        spriteOff.Show(!open);
        ActiveColision(open);
    }

    void SetFeet(float half)
    {
        if (dragAndDrop is not { } drag) return;
        (drag.GetPosLeft, drag.GetPosRight) = (-half, half);
        _ = drag.GetWidth;
    }
}
