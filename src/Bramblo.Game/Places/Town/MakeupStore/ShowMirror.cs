namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>Puts up the store's mirror a moment after the room opens, once what stands before it has settled.</summary>
public sealed class ShowMirror : Component
{
    const float LatestSeconds = 0.1f;

    public required Node objMirror;

    protected override void FirstTick() => After(Dice.Between(0, LatestSeconds), SetActive);

    public void SetActive() => objMirror.Show();
}
