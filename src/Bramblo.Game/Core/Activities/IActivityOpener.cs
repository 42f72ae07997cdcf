namespace Bramblo.Game.Core.Activities;

/// <summary>A thing that begins an activity when a figure is put on it: a bed, a chair, a scanner.</summary>
public interface IActivityOpener;
