namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>
/// A sticker from a sheet. It joins its sheets' pool when it first comes, made new or restored; dropped on a figure's
/// head it is worn, and gone.
/// </summary>
public abstract class MakeupSheetItem : ObjectBase
{
    protected abstract ItemPool Pool { get; }

    protected override void OnStart()
    {
        base.OnStart();
        Pool.Join(this);
    }
}
