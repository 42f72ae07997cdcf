using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Events;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Places.House.EntertainmentCorner;

/// <summary>Headphones that play music: lying about, or worn on a figure's head, where they keep to its size.</summary>
public sealed class HeadPhone : OnOffMachine
{
    const float SettleSeconds = 0.3f;

    public required Rig skeletonAnim;
    public string on = "on", off = "off";

    /// <summary>The headphones as they lie about, and as they are worn.</summary>
    public required Visual defaultObject;
    public required Node wearingObject;
    public required Collider wearOffCollider, wearOnCollider;

    public bool IsWorn => wearingObject.IsShown;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, off);

    public override void StartDrag()
    {
        Wearing(false);
        base.StartDrag();
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        RestoreState();
        if (parentCache is HandObject { IsHead: true } head && head.Node.Above<CharacterAnimationHandle>() is { } character)
        {
            // Worn over the hair, not behind the head.
            head.sortingGroup?.Order = CharacterEventHandle.RestOrder;
            Wearing(true);
            SetScaleWearing(character);
        }
    }

    public void Wearing(bool isWearing)
    {
        defaultObject.Enabled = !isWearing;
        wearingObject.Show(isWearing);
        if (isWearing && audioOn is { } music) PlaySound(music, isLoop: true);
        else if (!isWearing) StopSound();
        Node.Scale = Vector2.One;
        wearOnCollider.Enabled = isWearing;
        wearOffCollider.Enabled = !isWearing;
    }

    /// <summary>Sits on the figure's ears, at the size of its head.</summary>
    public void SetScaleWearing(CharacterAnimationHandle character)
    {
        var figure = character.characterObject;
        if (figure.eventHandle?.Grip("headphonePos") is { } grip)
        {
            var anchor = figure.rig.Bone(grip.bone) * figure.rig.Node.World;
            Node.Position = Vector2.Transform(grip.at, anchor);
        }
        var sizes = SkinCustom.instance.skinList.sizeList;
        var size = sizes[Math.Clamp(figure.characterBase.skinHandle.currentSize, 0, sizes.Length - 1)] / sizes[1];
        // The head's holder grows with the figure already: only what it lacks is made up here.
        var grown = new Vector2(Node.World.M11, Node.World.M12).Length();
        wearingObject.Scale = new Vector2(size / grown);
        After(SettleSeconds, () =>
        {
            if (figure.rig.Current?.Name == "idle") character.CallIdle();
        });
    }

    // The saved state comes back when the headphones are put where they were: in a head or another holder, or,
    // lying free, once the room is whole.
    protected override void Restore() { }

    protected override void OnRoomRestored()
    {
        base.OnRoomRestored();
        if (parentCache is null) RestoreState();
    }

    void RestoreState()
    {
        ShowState(initState: true);
        if (IsOn && audioOn is { } music) PlaySound(music, isLoop: true);
    }

    protected override void PlaySwitchSound(bool isOn)
    {
        if (isOn && audioOn is { } music) PlaySound(music, isLoop: true);
        else base.PlaySwitchSound(isOn);
    }

    protected override void ShowState(bool initState) => skeletonAnim.Play(IsOn ? on : off, loop: IsOn);
}
