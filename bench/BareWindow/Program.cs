using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// The yardstick for the game's start-up and memory: a bare MonoGame window of the game's size
// on the same driver, which clears, presents and logs its first frame the way the game does
// ("first frame presented N ms after start"). With --textures N it holds N pictures of
// 512 x 512 and draws them every frame, as a scene of the game does.
//   dotnet run -c Release --project bench/BareWindow [-- --frames 3 --textures 40 --windowed 720 1080]
int frames = 3, textures = 0, width = 720, height = 1080;
for (int i = 0; i + 1 < args.Length; i++)
{
    switch (args[i])
    {
        case "--frames": frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--textures": textures = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--windowed":
            width = int.Parse(args[++i], CultureInfo.InvariantCulture);
            height = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
    }
}
using var game = new BareWindow(width, height, frames, textures);
game.Run();
return 0;

internal sealed class BareWindow : Game
{
    private readonly int _frames, _textureCount;
    private readonly List<Texture2D> _textures = new();
    private SpriteBatch _batch = null!;
    private int _drawn;

    public BareWindow(int width, int height, int frames, int textures)
    {
        _frames = frames;
        _textureCount = textures;
        // The game's own device settings, so both ask the driver for the same thing.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = false;
        Window.Title = "bare window";
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        var pixels = new Color[512 * 512];
        for (int t = 0; t < _textureCount; t++)
        {
            for (int i = 0; i < pixels.Length; i++) pixels[i] = new Color((i + t * 31) & 255, (i >> 9) & 255, t * 6 & 255, 255);
            var texture = new Texture2D(GraphicsDevice, 512, 512);
            texture.SetData(pixels);
            _textures.Add(texture);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(255, 236, 210));
        if (_textures.Count > 0)
        {
            _batch.Begin();
            for (int i = 0; i < _textures.Count; i++) _batch.Draw(_textures[i], new Rectangle(i % 8 * 90, i / 8 * 200, 90, 200), Color.White);
            _batch.End();
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_drawn++ == 0)
            Console.Error.WriteLine($"first frame presented {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after start");
        if (_frames > 0 && _drawn >= _frames) Exit();
    }

    protected override void UnloadContent()
    {
        foreach (var t in _textures) t.Dispose();
        _batch?.Dispose();
    }
}
