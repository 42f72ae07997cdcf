namespace Bramblo.Game.Ui.Shell;

/// <summary>A pop-up that pops in and out, and can be told to wait its turn.</summary>
public sealed class UIPopInOut : PopPanel
{
    /// <summary>How much faster it settles back than it grew.</summary>
    public float speedAfterMulti = 1.5f;

    protected override float SettleFactor => speedAfterMulti;

    protected override (float From, float To) OutRange => (1, 0);

    /// <summary>Unseen until its turn comes, so that a row of them appears one after another.</summary>
    public void StartPop(float wait)
    {
        StopRoutines();
        Node.Scale = Vector2.Zero;
        After(wait, GoIn);
    }
}
