using Bramblo.Game.Characters;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Places.Town.MakeupStore;

/// <summary>The makeup store's friend, and a hand that carries a tool so that a part of it comes to a point.</summary>
static class MakeupStore
{
    public const int FriendId = 111;

    public static CharacterObject Friend(this Play game) =>
        game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == FriendId)!;

    public static string Worn(this CharacterObject figure, SkinType slot) => figure.characterBase.skinHandle.skinSlots[(int)slot];

    public static Vector2 Head(this CharacterObject figure) => Part(figure, "HolderHead");

    public static Vector2 Part(this CharacterObject figure, string name) =>
        figure.Node.Find("Parts")!.Find(name)!.Get<Collider>()!.Bounds.Centre;

    /// <summary>Picks the tool up and carries it until the middle of its part <paramref name="reach"/> is at the point.</summary>
    public static Play Bring(this Play game, ObjectBase tool, string reach, Vector2 point)
    {
        if (!game.Stage.Pointer.IsHeld) game.Press(tool).Move(tool.Node.Position + new Vector2(0, 1.5f));
        var part = tool.Node.Find(reach)!.Get<Collider>()!.Bounds.Centre - game.Stage.Pointer.InWorld;
        return game.Move(point - part);
    }

    public static Vector2 BrushArea(this ObjectBase palette) => palette.Node.Find("BrushArea")!.Get<Collider>()!.Bounds.Centre;
}
