namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>
/// The brush's bristles. Held on an open palette's brush area they take its colour after a moment, and again after
/// each moment more; a stroke over a face lays the colour on and uses it up. Only a palette starts the moment, so
/// brushing past a head or anything else never keeps the brush from loading.
/// </summary>
public sealed class BrushCollision : Component, ITriggerListener
{
    public const float PickSeconds = 0.3f;

    public Brush objBaseBrush => field ??= Node.Parent?.Above<Brush>() ?? throw new InvalidOperationException("bristles need their brush");

    public Sound? audioPaint;

    public TagEnum tagEnumEyeLid = TagEnum.MakeupEyeShadow, tagEnumBlush = TagEnum.MakeupBlush, tagEnumHead = TagEnum.Head;

    /// <summary>When the bristles came onto, or last took from, a palette.</summary>
    public double timeCollision = double.NegativeInfinity;

    void ITriggerListener.Entered(Collider other)
    {
        if (KindOf(other) is not null)
        {
            timeCollision = Clock.Now;
            return;
        }
        if (Makeup.HeadOf(other, tagEnumHead) is not { } character) return;
        if (objBaseBrush.IsLoaded)
        {
            if (!Makeup.TakesMakeup(character)) return;
            var set = objBaseBrush.indexProgress == Brush.BlushLoaded ? Makeup.Blush : Makeup.EyeShadow;
            Makeup.PutOn(character, set, objBaseBrush.indexSprite);
            if (audioPaint is { } sound) objBaseBrush.PlaySound(sound, isLoop: false);
        }
        objBaseBrush.Clear();
    }

    void ITriggerListener.Stayed(Collider other)
    {
        if (KindOf(other) is not { } kind || Clock.Now - timeCollision <= PickSeconds) return;
        if (other.Node.Parent?.Above<ObjectBase>() is not { } palette) return;
        timeCollision = Clock.Now;
        objBaseBrush.Load(kind, palette.indexSprite);
    }

    void ITriggerListener.Left(Collider other) { }

    int? KindOf(Collider other) =>
        other.Is(tagEnumEyeLid) ? Brush.EyeShadowLoaded : other.Is(tagEnumBlush) ? Brush.BlushLoaded : null;
}
