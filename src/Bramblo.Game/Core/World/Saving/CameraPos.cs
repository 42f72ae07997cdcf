/*
 * Carries a camera position between Vector2 and its JSON in Documents.
 */
namespace Bramblo.Game.Core.World.Saving;

public readonly record struct CameraPos(float localPosX, float localPosY);
