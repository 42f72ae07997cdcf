using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>
/// A palette that opens and shuts like a box at a tap. Only an open one offers its colours to a brush: the colour
/// is its variant, <see cref="ObjectBase.indexSprite"/>, shown from the room's table of open palettes.
/// </summary>
public abstract class MakeupPalette : ObjectBase
{
    public required Drawing sprOff;

    /// <summary>The brush area, a trigger whose parent is the palette.</summary>
    public required Node objCollisionBrush;

    /// <summary>0 the closed shape, 1 the open shape.</summary>
    public required Collider[] arrayPoly;

    /// <summary>The table of open pictures, by colour.</summary>
    protected abstract string OpenTable { get; }

    Drawing Open => SpriteManager.THIS[OpenTable][indexSprite];

    public override void Check(Inspection inspection) => inspection.Require(arrayPoly.Length == 2, "a palette needs its closed and its open shape");

    protected override void OnStart()
    {
        base.OnStart();
        isNotInteractive = false;
        objCollisionBrush.Show();
        if (isOn)
        {
            spriteRender?.Drawing = Open;
            OnState(false);
        }
        else
        {
            spriteRender?.Drawing = sprOff;
            OffState(false);
        }
    }

    public override void OnState(bool initState)
    {
        base.OnState(initState);
        IsOn = true;
        objCollisionBrush.Show();
        spriteRender?.Drawing = Open;
        arrayPoly[0].Enabled = false;
        arrayPoly[1].Enabled = true;
    }

    // A palette in a figure's hand stays as it is: the figure is using it.
    public override void OffState(bool initState)
    {
        base.OffState(initState);
        if (parentCache is HandObject) return;
        IsOn = false;
        spriteRender?.Drawing = sprOff;
        objCollisionBrush.Hide();
        arrayPoly[0].Enabled = true;
        arrayPoly[1].Enabled = false;
    }
}
