using Xunit;

// Tests run side by side: each makes its own engine. The ones that start windows on the
// one test display are in DisplayCollection, which runs alone.
