/*
 * Selects which wave ToneVoice writes into its one-cycle lookup table.
 */
namespace PizzaPals.Content.Audio;

internal enum Timbre { Sine, Triangle, SoftSquare }
