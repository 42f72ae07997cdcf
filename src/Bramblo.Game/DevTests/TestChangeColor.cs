/*
 * On a tick with a press, wherever the pointer is, gives each listed slot of the node's rig the
 * same colour; an empty list changes nothing.
 */
namespace Bramblo.Game.DevTests;

/// <summary>Tints some of its rig's slots at every press.</summary>
public sealed class TestChangeColor : Component
{
    public Color colorChange = Color.White;
    public string[] slotChangeColor = [];

    public override void Check(Inspection inspection) => inspection.NeedsPieces(Node.Get<Rig>(), slotChangeColor);

    protected override void Tick()
    {
        if (!Pointer.WasPressed) return;
        var rig = Node.Need<Rig>();
        foreach (var slot in slotChangeColor) rig.Tint(slot, colorChange);
    }
}
