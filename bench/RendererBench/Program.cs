using PizzaPals.RendererBench;

// Frame cost of the game's renderer against a plain SpriteBatch loop drawing the same
// textures at the same places, in one run, at 720 x 1080. Needs a display (xvfb-run -a).
//   dotnet run -c Release --project bench/RendererBench [-- --frames N]
int frames = 200;
for (int i = 0; i < args.Length - 1; i++)
    if (args[i] == "--frames" && int.TryParse(args[i + 1], out var f) && f > 0) frames = f;
using var bench = new BenchGame(new[] { 2000, 10000 }, frames);
bench.Run();
return bench.ExitCode;
