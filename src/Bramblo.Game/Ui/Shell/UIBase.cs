namespace Bramblo.Game.Ui.Shell;

/// <summary>A panel with a way in and a way out. Here both do nothing; a panel that moves says how.</summary>
public class UIBase : Component
{
    public virtual void GoIn() { }

    public virtual void GoOut() { }

    public void DestroyThis() => Node.Destroy();
}
