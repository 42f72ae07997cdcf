/*
 * Gives content tests a component to fill, with a signal to raise, a method to call by name and a
 * check that fails below zero.
 */
namespace Bramblo.Engine.Tests.Content;

/// <summary>Has a field of every sort that content can fill.</summary>
public class Gadget : Component
{
    public int count;
    public float speed;
    public bool isOn;
    /// <summary>
    /// Tells text that content left alone from text it set.
    /// </summary>
    public string text = "unset";
    public Ease ease;
    public List<Vector2> points = [];
    public Dictionary<Ease, Color> colors = [];
    public Node? place;
    public Collider? area;

    public Signal Used { get; } = new();

    public void SetSpeed(float value) => speed = value;

    public override void Check(Inspection inspection) => inspection.Require(count >= 0, "count is negative");
}

public sealed class FancyGadget : Gadget;
