namespace Bramblo.Game.Ui.Settings;

/// <summary>
/// The switch that takes a room's controls out of sight, for a clean picture of the room. The ways out of a room and
/// of the map are never among them, so a child cannot be stuck.
/// </summary>
public sealed class ControlUI : Component
{
    public const string Key = "HideUI";

    static readonly StageLocal<Signal> Switched = new(() => new());

    public required Label txtHide;

    /// <summary>Shows the switch's state as a picture.</summary>
    public Image? imgHide;

    /// <summary>Open eye, then shut.</summary>
    public Drawing[] sprShowHide = [];

    /// <summary>Interface here that hides too, besides the rooms' own.</summary>
    public Node? objCanvas1;

    /// <summary>Raised when the switch is turned, for what hides in the open scene.</summary>
    public static Signal onSwitched => Switched.Value;

    public static bool IsHidden(Stage stage) => stage.Save.Plain.GetInt(Key) != 0;

    public void ClickShowHide()
    {
        var preferences = Stage.Save.Plain;
        preferences.Set(Key, IsHidden(Stage) ? 0 : 1);
        preferences.Commit();
        Show();
        onSwitched.Raise();
    }

    /// <summary>
    /// Takes the branch out of drawing and out of the pointer's reach, or gives it back. Its components run on, so
    /// what it does goes on unseen.
    /// </summary>
    public static void SetLayerRecursively(Node? branch, bool isDrawn)
    {
        if (branch is null) return;
        branch.Opacity = isDrawn ? 1 : 0;
        var group = branch.Get<CanvasGroup>() ?? branch.Add(new CanvasGroup());
        group.BlocksPointer = isDrawn;
    }

    public override void Check(Inspection inspection)
    {
        Words.Check(inspection, "HiddenUI");
        Words.Check(inspection, "ShowingUI");
        inspection.Require(imgHide is null || sprShowHide.Length == 2, "the switch's picture needs an open and a shut eye");
    }

    protected override void FirstTick() => Show();

    void Show()
    {
        var isHidden = IsHidden(Stage);
        txtHide.Word = isHidden ? "HiddenUI" : "ShowingUI";
        imgHide?.Drawing = sprShowHide[isHidden ? 1 : 0];
        SetLayerRecursively(objCanvas1, !isHidden);
    }
}
