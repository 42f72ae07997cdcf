namespace Bramblo.Game.Core.Activities;

/// <summary>A thing that begins an activity when a figure is put on it: a bed, a chair, a scanner.</summary>
public interface IActivityOpener
{
    /// <summary>Whether that figure, put on it now, would begin the activity.</summary>
    bool Begins(ObjectBase figure) => true;
}
