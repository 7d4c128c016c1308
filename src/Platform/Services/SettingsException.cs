namespace PizzaPals.Platform;

/// <summary>The settings file named cannot be used at all; the message is one line for the person who named it.</summary>
public sealed class SettingsException(string message) : Exception(message);
