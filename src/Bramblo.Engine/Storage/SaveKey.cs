namespace Bramblo.Engine.Storage;

/// <summary>A key together with the store it belongs to.</summary>
readonly record struct SaveKey(bool Enciphered, string Name);
