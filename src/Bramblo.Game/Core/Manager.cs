namespace Bramblo.Game.Core;

/// <summary>A manager of which a stage has one at a time. A second copy removes itself as it wakes.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    static readonly StageLocal<T?> Current = new(() => null);

    public static T THIS => Present ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>The manager, if the scene has one.</summary>
    public static T? Present => Current.Value.OrNone();

    protected override int RunOrder => -100;

    /// <summary>Runs only on the copy that stays.</summary>
    protected virtual void TakeOffice() { }

    protected sealed override void Created()
    {
        if (Present is null)
        {
            Current.Value = (T)this;
            TakeOffice();
            return;
        }
        Node.Hide();
        Node.Destroy();
    }
}
