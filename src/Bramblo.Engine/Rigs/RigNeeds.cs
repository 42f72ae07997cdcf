namespace Bramblo.Engine.Rigs;

/// <summary>How a component says what it needs of its rig. A rig or a name that was left out needs nothing.</summary>
public static class RigNeeds
{
    extension(Inspection inspection)
    {
        public void NeedsAnimations(Rig? rig, params IEnumerable<string?> names) =>
            Needs(inspection, rig, "animation", rig?.Data?.Animations.Keys, names);

        public void NeedsSkins(Rig? rig, params IEnumerable<string?> names) =>
            Needs(inspection, rig, "skin", rig?.Data?.Skins.Keys, names);

        /// <summary>Bones and slots are both pieces.</summary>
        public void NeedsPieces(Rig? rig, params IEnumerable<string?> names) =>
            Needs(inspection, rig, "piece", rig?.Data?.Pieces, names);

        /// <summary>Each of the animations must be there and raise the event.</summary>
        public void NeedsEvent(Rig? rig, string eventName, params IEnumerable<string?> animations)
        {
            inspection.NeedsAnimations(rig, animations);
            foreach (var name in animations)
            {
                inspection.Require(rig?.Data?.Animations.GetValueOrDefault(name ?? "")?.Raises(eventName) != false,
                    $"the animation '{name}' of the rig '{rig?.Data}' never raises '{eventName}'");
            }
        }
    }

    static void Needs(
        Inspection inspection, Rig? rig, string noun, IEnumerable<string>? known, IEnumerable<string?> names)
    {
        if (known is null) return;
        foreach (var name in names.OfType<string>().Where(name => name != "").Except(known))
            inspection.Require(false, $"the rig '{rig?.Data}' has no {noun} '{name}'{Hints.Near(name, known)}");
    }
}
