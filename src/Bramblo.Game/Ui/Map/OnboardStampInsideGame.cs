namespace Bramblo.Game.Ui.Map;

/// <summary>
/// The pointing hand inside a room. On the first visit neither the hand nor its button is there; on later visits the
/// hand points at the button until it is tapped, and after that never again.
/// </summary>
public sealed class OnboardStampInsideGame : OnboardStamp
{
    public override void ShowIfNew()
    {
        switch (Preferences.GetInt(pref))
        {
            case 0:
                Preferences.Set(pref, -1);
                targetButton.Node.Hide();
                Node.Hide();
                break;
            case > 0:
                Node.Destroy();
                break;
        }
    }
}
