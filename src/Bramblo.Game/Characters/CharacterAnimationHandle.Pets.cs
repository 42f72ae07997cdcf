using Bramblo.Game.Characters.Events;

namespace Bramblo.Game.Characters;

// A standing figure with a pet close by is offered the emotes they play together.
public partial class CharacterAnimationHandle
{
    public float radiusFindPet = 2.5f;

    /// <summary>The layers on which pets are found.</summary>
    public int[] layerObject = [0];

    /// <summary>The pet found by the last search.</summary>
    public ObjectBase? nearPet;

    readonly List<Collider> around = [];

    public bool GetPetAround()
    {
        nearPet = null;
        if (characterObject.parentCache is not null || current_Idle_Type != Idle_Type.Stand) return false;
        var centre = Node.Position;
        Stage.Physics.Touching(Circle(centre, radiusFindPet), Layers.Of(layerObject), around);
        nearPet = around.Select(hit => hit.Node.Above<ObjectBase>()).FirstOrDefault(owner => owner?.Node.Get<IPlaysAlong>() is not null);
        return nearPet is not null;
    }

    static Vector2[] Circle(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 12).Select(i => centre + radius * new Vector2(MathF.Cos(i * MathF.Tau / 12), MathF.Sin(i * MathF.Tau / 12)))];
}
