namespace Bramblo.Game.Characters;

/// <summary>An emote: its animation, how long it lasts in thirds of a second (0 or less loops), and its event.</summary>
public sealed record Emo(string animationName, float timer, string eventName = "");
