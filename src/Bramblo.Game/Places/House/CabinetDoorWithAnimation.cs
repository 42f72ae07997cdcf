/*
 * Swings a cabinet door and reveals or hides its shelves in step with it. An ordinary switch plays
 * a swing animation whose event reaches HandleEvent and then ShowContents; an initial state goes
 * straight to the resting animation, so ShowState updates the shelves itself.
 */
namespace Bramblo.Game.Places.House;

/// <summary>A door that swings open and shows the shelves behind it.</summary>
public sealed class CabinetDoorWithAnimation : OnOffMachine
{
    const string SwitchEvent = "OnOff";

    public required Rig skeletonAnim;
    public string openAnim = "open_start", openAnimIdle = "open", closeAnim = "close_start", CloseAnimIdle = "close";

    /// <summary>The door's shape when shut, then when open.</summary>
    public required Collider[] arrayPoly;

    public ObjectBase[] listObjectChild = [];

    public override void Check(Inspection inspection)
    {
        inspection.Require(arrayPoly.Length == 2, "expected a collider for the shut door and one for the open door");
        // Both swings need the event, since without it the shelves would stay as they were before
        // the switch.
        inspection.NeedsEvent(skeletonAnim, SwitchEvent, openAnim, closeAnim);
        inspection.NeedsAnimations(skeletonAnim, openAnimIdle, CloseAnimIdle);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim.Event.Add(this, HandleEvent);
    }

    protected override void ShowState(bool initState)
    {
        (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (!IsOn, IsOn);
        // When IsOn is true, this plays "open" for an initial state and "open_start" otherwise.
        skeletonAnim.Play(IsOn ? initState ? openAnimIdle : openAnim : initState ? CloseAnimIdle : closeAnim);
        if (initState) ShowContents();
    }

    void HandleEvent(string name)
    {
        if (name == SwitchEvent) ShowContents();
    }

    void ShowContents()
    {
        foreach (var shelf in listObjectChild)
        {
            // Hidden shelves lose their collision too, and IsOn is read when the event arrives,
            // not when the swing began.
            shelf.trnContainChildren?.Show(IsOn);
            shelf.SetActiveCollision(IsOn);
        }
    }
}
