/*
 * Carries SDL's own error text to whoever creates a GameWindow.
 */
namespace Bramblo.Desktop.Windowing;

sealed class NoWindowException(string? reason) : Exception($"The game could not open its window: {reason}.");
