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

    /// <summary>By place: what a pet there plays as the pets tussle, and what it rests in after.</summary>
    static readonly Dictionary<ID, (string Together, string After)> Tussles = new()
    {
        [ID.FancyPetTubeInside1] = ("pet_ong_4_beside2", "pet_ong_idle"),
        [ID.FancyPetTubeInside2] = ("pet_ong_4_beside2", "pet_ong_idle"),
        [ID.FancyPetTubeInside3] = ("pet_ong_4_up", "pet_ong_4_up_idle"),
    };

    /// <summary>The open tunnel, and the folded one.</summary>
    public required Node spriteOn, spriteOff;

    /// <summary>How far its feet reach when open, and when folded.</summary>
    public float posXOpen = 2.6f, posXClose = 1;

    /// <summary>The folded shape, then the open one.</summary>
    public required Collider[] arrayPoly;

    public required Rig skeletonAnimation;
    public Sound? audioOn, audioOff;
    public string playTogether = "pet_ong_4";

    PicturePair Pictures => field ??= new(spriteOn, spriteOff);

    /// <summary>The places for pets: the first three things it holds, found again each time the room is restored.</summary>
    public List<ObjectBase> listObjectChild { get; } = [];

    public override void Check(Inspection inspection)
    {
        inspection.Require(arrayPoly.Length == 2, "a tunnel needs a shape when folded and one when open");
        inspection.NeedsAnimations(skeletonAnimation, playTogether);
        var pets = inspection.Library.Find<RigData>("Pet")?.Animations;
        inspection.Require(Tussles.Values.All(play => pets?.ContainsKey(play.Together) == true && pets.ContainsKey(play.After)),
            "the pet rig needs the animations that pets play in a tunnel: " + string.Join(", ", Tussles.Values.Distinct()));
    }

    public override void OnState(bool initState)
    {
        Unfold(open: true, initState);
        // Too heavy to hold open: it falls from the hand, and being thrown, the release that opened it folds nothing.
        if (parentCache is HandObject) dragAndDrop?.FreeDrop();
    }

    public override void OffState(bool initState) => Unfold(open: false, initState);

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
        foreach (var part in listObjectChild)
        {
            if (part.GetItemInside() is PetObject pet && Tussles.TryGetValue(part.objectID, out var play))
                pet.animationControl.CallAnimWithTransaction(play.Together, play.After, PlayTogetherSeconds, isResetFace: true, isLoop: true);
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

    /// <summary>Open, or folded; folding by hand tips out what is in its places.</summary>
    void Unfold(bool open, bool initState)
    {
        IsOn = open;
        weight = open ? OpenWeight : FoldedWeight;
        if (!initState && (open ? audioOn : audioOff) is { } sound) PlaySound(sound, isLoop: false);
        Pictures.Show(open, bounce: !initState);
        ActiveColision(open);
        foreach (var part in listObjectChild)
        {
            if (!open && !initState)
                foreach (var inside in part.GetObjectBaseOnlyTrnChild()) inside.dragAndDrop?.FirstSpawnNewObject(OrderOnTop);
            part.SetActiveCollision(open);
        }
        (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (!open, open);
        SetFeet(open ? posXOpen : posXClose);
    }

    void SetFeet(float half)
    {
        if (dragAndDrop is not { } drag) return;
        (drag.GetPosLeft, drag.GetPosRight) = (-half, half);
        _ = drag.GetWidth;
    }
}
