namespace Bramblo.Game.Core.Objects.Dispensers;

/// <summary>
/// A loose thing that a dispenser hands out: a box's medicine, a sheet's sticker. It joins its dispenser's pool when
/// it first comes, made new or restored, so the pool's cap counts it.
/// </summary>
public abstract class DispensedItem : ObjectBase
{
    protected abstract ItemPool Pool { get; }

    protected override void OnStart()
    {
        base.OnStart();
        Pool.Join(this);
    }
}
