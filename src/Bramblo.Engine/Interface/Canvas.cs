namespace Bramblo.Engine.Interface;

/// <summary>The root of a piece of interface. One of higher order lies in front and takes the pointer first.</summary>
public sealed class Canvas : Overlay;
