namespace Bramblo.Engine.Interface;

/// <summary>A component that drags and the wheel move, anywhere on its box. Points are in view coordinates.</summary>
public interface IScrollable
{
    /// <summary>The ways it can move just now.</summary>
    Axes Scrolls { get; }

    /// <summary>A press has landed. True if that stopped it in full flight: such a press clicks nothing.</summary>
    bool Catch();

    void BeginDrag(Vector2 at);

    /// <summary>Called on every tick of the drag.</summary>
    void Drag(Vector2 at);

    void EndDrag();

    void Turn(float notches);
}
