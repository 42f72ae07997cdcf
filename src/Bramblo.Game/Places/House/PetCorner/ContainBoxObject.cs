namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>A cupboard, box or bag that keeps what it holds out of sight, and takes nothing in, while it is shut.</summary>
public sealed class ContainBoxObject : OnOffMachine
{
    /// <summary>The open picture, and the shut one.</summary>
    public required Node spriteOn, spriteOff;

    PicturePair Pictures => field ??= new(spriteOn, spriteOff);

    /// <summary>Moved while shut, it stays shut to things let go over it.</summary>
    public override void StopDrag()
    {
        SavePosObject();
        ActiveColision(IsOn);
        OnDropped();
    }

    protected override void ShowState(bool initState)
    {
        ActiveChild();
        Pictures.Show(IsOn, bounce: !initState);
        ActiveColision(IsOn);
    }

    // What the room has just put back into it follows its state.
    protected override void OnRoomRestored() => ShowState(initState: true);

    void ActiveChild()
    {
        foreach (var item in GetObjectBaseOnlyTrnChild()) item.Node.Show(IsOn);
    }
}
