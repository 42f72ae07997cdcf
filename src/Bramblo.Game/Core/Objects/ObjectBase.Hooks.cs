namespace Bramblo.Game.Core.Objects;

// The hooks that do nothing until a kind gives them a meaning.
public partial class ObjectBase
{
    /// <summary>Switches on. With <paramref name="initState"/> it is a restore: the end pose, and no sound.</summary>
    public virtual void OnState(bool initState) { }

    public virtual void OffState(bool initState) { }

    /// <summary>The object was put on a seat, bed or stand, and takes its own pose there.</summary>
    public virtual void InteractSurface(ObjectBase objBaseParrent, bool isInitStartPos) { }

    public virtual void OnDropped() { }

    public virtual void OnInteractive(bool isAnotherLeft) { }

    public virtual void OffInteractive() { }

    public virtual void StartEffect() { }

    public virtual void StopEffect() { }

    public virtual void ActionWhenAddChild() { }

    public virtual void ActionWhenRemoveChild() { }

    public virtual void ActionWhenBecameChild() { }

    public virtual void ActionWhenRemoveParrent() { }

    /// <summary>A poured stream reached the object.</summary>
    public virtual void ChangeWaterColor(Color waterColor) { }

    public virtual void SpawnSeed() { }

    public virtual void WaterThePlant() { }

    /// <summary>A figure starts using the object.</summary>
    public virtual void PlayAnimObject(bool isLoop) { }

    public virtual void StopAnimObject() { }

    /// <summary>Each tick that a character is carried, with how far it lags behind the finger.</summary>
    public virtual void CheckMovingAnimWhenDrag(float movingDis) { }

    protected virtual void TriggerEnter(Collider collision) { }

    protected virtual void TriggerStay(Collider collision) { }

    protected virtual void TriggerExit(Collider collision) { }
}
