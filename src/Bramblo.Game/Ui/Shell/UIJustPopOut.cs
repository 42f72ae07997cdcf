namespace Bramblo.Game.Ui.Shell;

/// <summary>A panel whose way out starts from its overshoot and ends at its smallest size.</summary>
public sealed class UIJustPopOut : PopPanel
{
    protected override float SettleFactor => 1.5f;

    protected override (float From, float To) OutRange => (maxSize, minSize);

    protected override void Shrunk(float size) => Log.Info($"{size}");
}
