using PizzaPals.RendererBench;

// Frame cost of the game's renderer against a plain SpriteBatch loop drawing the same
// textures at the same places, in one run, at 720 x 1080; then the topping scene after a
// minute of rubbing and 200 toppings, a minute of free-hand jelly sauce and a minute of cream
// spreading, drawn every frame. Needs a display (xvfb-run -a).
//   dotnet run -c Release --project bench/RendererBench [-- --frames N] [--only sprites|toppings|drawing|spreading]
int frames = 200;
string? only = null;
for (int i = 0; i < args.Length - 1; i++)
{
    if (args[i] == "--frames" && int.TryParse(args[i + 1], out var f) && f > 0) frames = f;
    if (args[i] == "--only") only = args[i + 1];
}
if (only is not (null or "sprites" or "toppings" or "drawing" or "spreading"))
{
    Console.Error.WriteLine("--only takes sprites, toppings, drawing or spreading");
    return 2;
}
int[] sizes = only is "toppings" or "drawing" or "spreading" ? Array.Empty<int>() : new[] { 2000, 10000 };
using var bench = new BenchGame(sizes, frames, toppings: only is null or "toppings", drawing: only is null or "drawing",
    spreading: only is null or "spreading");
bench.Run();
return bench.ExitCode;
