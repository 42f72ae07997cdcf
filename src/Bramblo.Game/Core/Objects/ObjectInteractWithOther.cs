namespace Bramblo.Game.Core.Objects;

/// <summary>The pair table: which kind may go into which, and how it sits there.</summary>
public sealed class ObjectInteractWithOther(Library library)
{
    public EventInteract GetInteractObject(ID firstObject, ID secondObject)
    {
        foreach (var rule in RulesOf(firstObject))
        {
            if (rule.listObjectIDInteract.Contains(secondObject)) return rule.eventInteract;
            if (rule.isCanInterWithOther) return rule.eventInteractOther;
        }
        return EventInteract.NotInteractive;
    }

    /// <summary>A rule may stand under either kind. A drop asks the item first, a restore the container.</summary>
    public EventInteract GetInteractEitherWay(ID askedFirst, ID other) =>
        GetInteractObject(askedFirst, other) is not EventInteract.NotInteractive and var found
            ? found
            : GetInteractObject(other, askedFirst);

    /// <summary>Whether the item may go in at all. Only the container's first rule counts here.</summary>
    public bool IsCanInteract(ObjectBase container, ObjectBase item)
    {
        if (RulesOf(container.objectID) is not [var rule, ..]) return true;

        var mustBeEmpty = rule.requireSelfNotContainChild && container.IsContainChildren;
        if (!rule.listObjectIDInteract.Contains(item.objectID))
            return rule.isCanInterWithOther && !(mustBeEmpty && container.IsHaveChildTheSameType());

        return !mustBeEmpty
            && !(rule.requireObjectNotContainChild && item.IsContainChildren)
            && !(rule.requireSelfObjectNotOn && container.IsOn);
    }

    InteractWithOther[] RulesOf(ID kind) => library.Find<PairRules>(kind.ToString())?.Rules ?? [];
}
