namespace Bramblo.Game.Core.Objects;

/// <summary>A container that closes its opening while it holds something.</summary>
public class OnlyContainOneChild : ObjectBase
{
    public override void ActionWhenAddChild() => SetActiveCollision(false);

    public override void ActionWhenRemoveChild() => SetActiveCollision(true);

    // Whatever it stands on switches the colliders below it back on when something else lands there.
    public override void SetActiveCollision(bool isActive) => base.SetActiveCollision(isActive && !IsContainChildren);

    protected override void OnStart()
    {
        base.OnStart();
        GameManager.onObjectLoaded.Add(this, () => SetActiveCollision(true));
    }
}
