namespace Bramblo.Game.Core;

/// <summary>A service that lasts the whole run. Every scene carries a copy, and the first one to wake stays.</summary>
public abstract class Survivor<T> : Manager<T> where T : Survivor<T>
{
    public static T instance => THIS;

    protected override int RunOrder => -200;

    protected PreferenceStore Preferences => Stage.Save.Plain;

    protected override void TakeOffice() => Node.Survive();
}
