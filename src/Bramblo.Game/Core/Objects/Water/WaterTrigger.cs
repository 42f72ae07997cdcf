/*
 * Keeps two lists of what lies in the water, pictures and rigs, each paired by index with a list
 * of ripple effects. Entering colliders add entries and leaving ones remove them; neither touches
 * the ripples of pictures and rigs. LateTick then drops destroyed entries, makes the number of
 * ripples match, and places each ripple and water line anew from where its picture now is.
 * Characters stay out of the lists: their WaterHangPos gets the ripple and does its own cutting
 * and bobbing.
 */
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Core.Objects.Water;

/// <summary>
/// A pool, tub or pond. What lies in its area is cut off below the water line and wears a ring of ripples that bobs
/// with it.
/// </summary>
public sealed class WaterTrigger : ObjectBase
{
    /// <summary>Nothing is cut off lower than this, however deep it lies.</summary>
    public const float Deepest = -6;

    /// <summary>The highest water line, in the world.</summary>
    public float worldMaxY;

    public required Template waterEffectPrefab;

    /// <summary>How far above the picture's origin its water line lies.</summary>
    public float waterOffset;

    /// <summary>
    /// Read by each ripple's WaterBob. With these values a thing dips 0.13 * 2 = 0.26 over 2 * 0.17
    /// = 0.34 seconds, comes back over 0.4, then rises and sinks by 0.13, each way taking 2 seconds
    /// give or take 0.3.
    /// </summary>
    public float floatingDistance = 0.13f, floatingDuration = 2, startDump = 0.17f, endDump = 0.2f, disDump = 2;

    public readonly List<ObjectInWater> spriteRenderersInWater = [];
    public readonly List<ObjectRigInWater> spriteRenderersRigInWater = [];
    public readonly List<Node> waterObjects = [];
    public readonly List<Node> waterObjectsRig = [];

    public override void ActionWhenAddChild() => base.ActionWhenAddChild();

    public override void ActionWhenRemoveChild() => base.ActionWhenRemoveChild();

    /// <summary>
    /// Leaves the picture's water line as it is, and does nothing for a picture that is not listed.
    /// The spare ripple goes at the next LateTick.
    /// </summary>
    public void RemoveAtElement(Sprite sprite)
    {
        var index = spriteRenderersInWater.FindIndex(entry => entry.spriteRenderer == sprite);
        if (index >= 0) spriteRenderersInWater.RemoveAt(index);
    }

    public void RemoveAtElement(Rig rig)
    {
        var index = spriteRenderersRigInWater.FindIndex(entry => entry.spriteRenderer == rig);
        if (index >= 0) spriteRenderersRigInWater.RemoveAt(index);
    }

    /// <summary>The water line of a picture whose origin is at <paramref name="y"/>.</summary>
    public float LineAt(float y) => y + waterOffset < Deepest ? Deepest : MathF.Min(y + waterOffset, worldMaxY);

    protected override void TriggerEnter(Collider collision)
    {
        if (collision.Is(TagEnum.Player))
        {
            // The ripple is made only if the parent has a WaterHangPos, since the null check skips
            // the arguments too. From then on that component owns and destroys it.
            collision.Node.Parent?.Get<WaterHangPos>()?.TriggerWater(true, worldMaxY, waterEffectPrefab.Create(Stage));
            return;
        }
        if (collision.Is(TagEnum.PetWater))
        {
            if (PetOf(collision) is { } pet && spriteRenderersRigInWater.All(entry => entry.spriteRenderer != pet.rig))
            {
                spriteRenderersRigInWater.Add(new ObjectRigInWater(pet.rig, pet.dragAndDrop?.GetWidth ?? 1, waterOffset));
                pet.rig.WaterLine = LineAt(pet.rig.Node.Position.Y);
            }
            return;
        }
        if (collision.Is(TagEnum.UnWater) && collision.Node.Get<ObjectBase>()?.parentCache?.Node.Name.Contains("Holder") == true)
            return;
        var found = Find(collision);
        // A picture already listed is not added twice, and falls through harmlessly: Find never
        // gives a sprite and a rig together.
        if (found.sprite is { } sprite && spriteRenderersInWater.All(entry => entry.spriteRenderer != sprite))
        {
            spriteRenderersInWater.Add(new ObjectInWater(sprite, found.width, waterOffset));
            sprite.WaterLine = LineAt(sprite.Node.Position.Y);
        }
        else if (found.rig is { } rig && spriteRenderersRigInWater.All(entry => entry.spriteRenderer != rig))
        {
            spriteRenderersRigInWater.Add(new ObjectRigInWater(rig, found.width, waterOffset));
            rig.WaterLine = LineAt(rig.Node.Position.Y);
        }
    }

    protected override void TriggerExit(Collider collision)
    {
        if (collision.Is(TagEnum.Player))
        {
            collision.Node.Parent?.Get<WaterHangPos>()?.TriggerWater(false, worldMaxY, null);
            return;
        }
        if (collision.Is(TagEnum.PetWater))
        {
            if (PetOf(collision) is { } pet)
            {
                pet.rig.WaterLine = null;
                RemoveAtElement(pet.rig);
            }
            return;
        }
        var found = Find(collision);
        if (found.sprite is { } sprite)
        {
            sprite.WaterLine = null;
            RemoveAtElement(sprite);
        }
        else if (found.rig is { } rig)
        {
            rig.WaterLine = null;
            RemoveAtElement(rig);
        }
    }

    protected override void LateTick()
    {
        // Must come before the counting, or a destroyed picture would still be given a ripple and
        // be followed.
        spriteRenderersInWater.RemoveAll(static entry => entry.spriteRenderer.IsDestroyed);
        spriteRenderersRigInWater.RemoveAll(static entry => entry.spriteRenderer.IsDestroyed);
        Match(waterObjects, spriteRenderersInWater.Count);
        for (var i = 0; i < spriteRenderersInWater.Count; i++)
            Follow(waterObjects[i], spriteRenderersInWater[i].spriteRenderer, spriteRenderersInWater[i].objectWidth);
        Match(waterObjectsRig, spriteRenderersRigInWater.Count);
        for (var i = 0; i < spriteRenderersRigInWater.Count; i++)
        {
            var entry = spriteRenderersRigInWater[i];
            Follow(waterObjectsRig[i], entry.spriteRenderer, entry.objectWidth);
        }
    }

    void Match(List<Node> effects, int count)
    {
        effects.RemoveAll(static effect => effect.IsDestroyed);
        while (effects.Count < count) effects.Add(NewEffect());
        // The last ripple goes, whichever entry left. If the second of three leaves, the third
        // ripple is destroyed and Follow moves the second one under what was the third picture.
        while (effects.Count > count)
        {
            effects[^1].Destroy();
            effects.RemoveAt(effects.Count - 1);
        }
    }

    void Follow(Node effect, Visual visual, float width)
    {
        var picture = visual.Node;
        if (effect.Parent != picture) effect.MoveUnder(picture);
        effect.Scale = new Vector2(width);
        effect.Angle = 0;
        // Worked out afresh each tick, because bobbing or dragging moves the picture while the
        // limits of the line stay fixed in the world.
        var line = LineAt(picture.Position.Y);
        effect.Position = new Vector2(picture.Position.X, line);
        visual.WaterLine = line;
    }

    Node NewEffect()
    {
        var effect = waterEffectPrefab.Create(Stage, Node);
        // Without this the WaterBob has no pond to take its numbers from and stays still.
        effect.Get<WaterBob>()?.Begin(this);
        return effect;
    }

    static PetObject? PetOf(Collider collision) => collision.Node.Parent?.Get<PetObject>();

    /// <summary>
    /// Gives a sprite, a rig or neither. The object's own sprite comes before one on the collider's
    /// node, and a rig counts only on a node with an ObjectBase. Width is 1 for what cannot be
    /// dragged.
    /// </summary>
    static (Sprite? sprite, Rig? rig, float width) Find(Collider collision)
    {
        var thing = collision.Node.Get<ObjectBase>();
        // A character is cut off by its own handler, and a pet by its water collider.
        if (thing is WaterTrigger or PetObject || collision.Node.Get<WaterHangPos>() is not null) return default;
        var width = thing?.dragAndDrop?.GetWidth ?? 1;
        var sprite = thing?.spriteRender ?? collision.Node.Get<Sprite>();
        if (sprite is not null) return (sprite, null, width);
        return thing is null ? default : (null, collision.Node.Get<Rig>(), width);
    }
}
