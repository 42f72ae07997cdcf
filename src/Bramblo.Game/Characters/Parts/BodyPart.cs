namespace Bramblo.Game.Characters.Parts;

/// <summary>Where on a figure a thing was dropped.</summary>
public enum BodyPart
{
    Head, Chest, Leg, Hand, Mouth,
}
