namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A loose supply that a box hands out. It joins its box's pool when it first comes, made new or restored.</summary>
public abstract class Supply : ObjectBase
{
    protected abstract ItemPool Pool { get; }

    protected override void OnStart()
    {
        base.OnStart();
        Pool.Join(this);
    }
}
