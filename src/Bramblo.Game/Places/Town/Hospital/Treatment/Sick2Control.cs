namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The tummy: the bubble catcher held over each giggling germ pops it, and the last pop cures the patient.</summary>
public sealed class Sick2Control : TreatmentPanel
{
    const float PunchSeconds = 0.2f;

    /// <summary>The catcher that the child drags about.</summary>
    public required Sprite sprTarget;

    public Particles? parExplosion;
    public Node[] objBacteria = [];
    public Sound? audioShoot;

    /// <summary>A germ at that point in the world is caught.</summary>
    public void Shoot(Vector2 position)
    {
        var target = sprTarget.Node;
        sprTarget.Color = new Color(1, 0, 0, 1);
        if (audioShoot is { } pop) InstanceBgm.instance.PlaySoundFX(pop, loop: false);
        target.Punch(new Vector2(0.2f), PunchSeconds).Then(() =>
        {
            target.Scale = Vector2.One;
            if (parExplosion is { } burst)
            {
                burst.Node.Position = position;
                burst.Play();
            }
            sprTarget.Color = Color.White;
            if (objBacteria.Any(germ => germ.IsShown)) return;
            PlayComplete();
            Cure();
        });
    }

    protected override void ResetTask()
    {
        foreach (var germ in objBacteria) germ.Show();
        sprTarget.Color = Color.White;
        sprTarget.Node.Scale = Vector2.One;
        sprTarget.Node.LocalPosition = RandomStart(-2, 0);
    }
}
