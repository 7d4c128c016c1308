using System.Diagnostics;
using PizzaPals.Platform;

// Plays one copy of the game that keeps saving: waits until the go file appears (so two
// copies start together), then sets NAME-1 .. NAME-COUNT, raises the best "score" by STEP
// each time, and counts "Clean" up, every change a save of its own.
// Usage: PizzaPals.SettingsWriter FILE NAME COUNT STEP GOFILE
if (args.Length != 5) { Console.Error.WriteLine("usage: FILE NAME COUNT STEP GOFILE"); return 2; }
string file = args[0], name = args[1], go = args[4];
int count = int.Parse(args[2]), step = int.Parse(args[3]);

var store = new SettingsStore(file);
store.KeepHighest("score");
Console.WriteLine("ready");
var clock = Stopwatch.StartNew();
while (!File.Exists(go))
{
    if (clock.Elapsed > TimeSpan.FromSeconds(60)) { Console.Error.WriteLine("no go file"); return 3; }
    Thread.Sleep(1);
}
for (int i = 1; i <= count; i++)
{
    store.SetInt($"{name}-{i}", i);
    store.SetInt("score", i * step);
}
store.SetInt($"{name}-done", 1);
Console.WriteLine("done");
return store.Persisting ? 0 : 1;
