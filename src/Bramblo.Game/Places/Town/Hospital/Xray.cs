namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>The x-ray holder, a light box on the wall: it lights up behind the sheets clipped to it, and goes dark
/// when the last is taken down.</summary>
public sealed class Xray : ObjectBase
{
    public required Node objLight;
    public Sound? audioOn;

    protected override void OnRoomRestored()
    {
        base.OnRoomRestored();
        objLight.Show(IsContainChildren);
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (!objLight.IsShown && Room.isLoadedAllObject && audioOn is { } sound) PlaySound(sound, isLoop: false);
        objLight.Show(true);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        objLight.Show(IsContainChildren);
    }
}
