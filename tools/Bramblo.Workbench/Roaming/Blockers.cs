/*
 * Looks at the scene change, the open room, the global locks, the start and loading screens and
 * things in the air, and yields a text for each that stands in the way of touch. Blockage uses
 * these texts as keys to time how long each one lasts, so a text must stay the same while its
 * cause does: a running count in it would restart the clock at each look.
 */
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Roaming;

/// <summary>Whatever keeps a child's touch from doing anything, once the finger is up.</summary>
static class Blockers
{
    public static IEnumerable<string> In(Play game)
    {
        var stage = game.Stage;
        if (stage.Pointer.IsHeld) yield break;
        if (stage.Scenes.IsChanging) yield return "the scene is changing";
        if (GameManager.Present is { } room)
        {
            if (!room.isLoadedAllObject) yield return "the room is being restored";
            if (room.checkObjectDrag.cacheObjectBase is { } pressed) yield return $"{pressed.objectID} waits for its release";
            // An open activity may keep the room's touch; nothing else may, once the finger is up.
            if (room.IsInputHeld && !stage.Scenes.All<ActivityPanel>().Exists(panel => panel.IsOpen))
                yield return "the room's touch is held by no open activity";
            foreach (var panel in stage.Scenes.All<ActivityPanel>().Where(panel => panel is { IsOpen: true, holdsRoom: true }))
            {
                // Spent buttons do not count, so a panel whose Close buttons are all spent is
                // reported.
                var ways = panel.Node.Below<PanelButton>().Where(button => !button.IsSpent && button.Node.Name.StartsWith("Close", StringComparison.Ordinal));
                if (!ways.Any()) yield return $"{panel.Node.Name} is open with no way out";
            }
        }
        if (SDKManager.Present is { } global)
        {
            if (global.isLoadScene) yield return "a scene load is marked as running";
            if (global.isBlockRaycast) yield return $"the room ignores every touch, held by {global.isBlockRaycast.Holders}";
        }
        if (LoadingScene.Present is { cgThis.Alpha: > 0 }) yield return "the start screen is up";
        if (InstanceLoading.Present is { loading.Node.IsLive: true }) yield return "the loading overlay is up";
        // The pointer is up by now, so a drag that still goes on has no finger behind it.
        foreach (var drag in stage.Scenes.All<DragAndDrop2D>().Where(drag => drag.IsAirborne))
            yield return drag.IsDragging ? $"{drag.objBase.objectID} {drag.objBase.GuidObject} is carried by no finger" : Airborne(drag);
    }

    /// <summary>
    /// Blockage builds this same text to end the run of a thing that a finger has caught.
    /// </summary>
    public static string Airborne(DragAndDrop2D drag) => $"{drag.objBase.objectID} {drag.objBase.GuidObject} is in the air";
}
