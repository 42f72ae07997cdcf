using Bramblo.Game.Characters.Events;

namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>A game pad, which lights up while a figure plays with it.</summary>
public sealed class GamingHandle : ObjectBase, IAnimOn
{
    /// <summary>The lit-up look of each variant.</summary>
    public required SpriteTable sprUsing;

    public required Sprite spriteUsingRender;

    public void AnimOn(bool isOn)
    {
        spriteUsingRender.Enabled = isOn;
        spriteRender?.Enabled = !isOn;
    }

    protected override void OnStart()
    {
        base.OnStart();
        spriteUsingRender.Drawing = sprUsing[IndexSprite];
    }
}
