namespace Bramblo.Game.DevTests;

/// <summary>Puts a copy of a template somewhere near the middle at every press.</summary>
public sealed class TestLoadAddress : Component
{
    const string Address = "Test";

    public override void Check(Inspection inspection) => inspection.Makes(Address);

    protected override void Tick()
    {
        if (Pointer.WasPressed) Load(Address, Scatter);
    }

    void Scatter(Template? template) => template?.Create(Stage, at: new Vector2(Dice.Whole(-5, 5), Dice.Whole(-5, 5)));
}
