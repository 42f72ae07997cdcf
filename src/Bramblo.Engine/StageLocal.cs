namespace Bramblo.Engine;

/// <summary>A static that has one value for each running stage.</summary>
public sealed class StageLocal<T>(Func<T> initial)
{
    public T Value
    {
        get
        {
            var locals = Stage.Current.Locals;
            if (!locals.TryGetValue(this, out var value)) locals[this] = value = initial();
            return (T)value!;
        }
        set => Stage.Current.Locals[this] = value;
    }
}
