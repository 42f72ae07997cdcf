/*
 * Answers a collider entering the tip's trigger: Makeup finds the figure from the head collider,
 * puts on the lip item picked by the parent lipstick's variant and saves the figure, then the
 * lipstick plays the optional sound once.
 */
namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>The lipstick's tip: the lips of a face it touches take its colour.</summary>
public sealed class LipStickCollision : Component, ITriggerListener
{
    public TagEnum tagEnumHead = TagEnum.Head;

    public Sound? audioPaint;

    /// <summary>
    /// Looked up on first use and then kept, so the tip must already hang below its lipstick by
    /// then.
    /// </summary>
    public ObjectBase objectBase => field ??= Node.Parent?.Above<ObjectBase>() ?? throw new InvalidOperationException("a tip needs its lipstick");

    void ITriggerListener.Entered(Collider other)
    {
        if (Makeup.HeadOf(other, tagEnumHead) is not { } character || !Makeup.TakesMakeup(character)) return;
        Makeup.PutOn(character, Makeup.Lipstick, objectBase.indexSprite);
        if (audioPaint is { } sound) objectBase.PlaySound(sound, isLoop: false);
    }

    void ITriggerListener.Stayed(Collider other) { }

    void ITriggerListener.Left(Collider other) { }
}
