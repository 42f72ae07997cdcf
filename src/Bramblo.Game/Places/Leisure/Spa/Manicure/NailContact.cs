namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>On a tool's working end: tells its step which of that step's nails it touches.</summary>
public sealed class NailContact : Component, ITriggerListener
{
    NailCareStep? step;

    protected override void Created() => step = Node.Above<NailCareStep>();

    public void Entered(Collider other)
    {
        if (step?.IsNail(other, out var nail) == true) step.Touched(nail);
    }

    public void Stayed(Collider other)
    {
        if (step?.IsNail(other, out var nail) == true) step.Touching(nail, Clock.Step);
    }

    public void Left(Collider other)
    {
        if (step?.IsNail(other, out var nail) == true) step.Untouched(nail);
    }
}
