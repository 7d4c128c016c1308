/*
 * Draws the simulated ads on top of the finished game picture, straight from the state an
 * AdsSimulation holds. Draw chooses between the banner and the full-screen ad and wraps either one
 * in a single batch clipped to the game area. Both layouts are worked out in reference pixels
 * multiplied by the screen's scale, and Px turns the simulation's y-up rectangles into back-buffer
 * positions. Rounded shapes gather in one shared mesh, which is cleared, filled and drawn before
 * any text that must lie over it.
 */
using Vector2 = System.Numerics.Vector2;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Microsoft.Xna.Framework.Graphics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The simulated ads, drawn over the game: the banner strip (a soft band with a small
/// "Ad" tag, a cartoon and a friendly line), and the full-screen ad with its big round
/// close button in the top-right corner where the simulation listens for presses.
/// </summary>
internal sealed class AdsPass
{
    public const string CartoonArt = "shared/ad-banner-cartoon.svg";

    private static readonly Color Band = Color.FromHex("#BDE7FF");
    private static readonly Color BandEdge = Color.FromHex("#8CC9EE");
    private static readonly Color Tag = Color.FromHex("#FFC93C");
    private static readonly Color Brown = Color.FromHex("#5B3A29");
    /// <summary>
    /// At alpha 0.82, 18% of the game still shows through behind the full-screen ad.
    /// </summary>
    private static readonly Color Dim = new(0.16f, 0.1f, 0.07f, 0.82f);
    private static readonly Color Card = Color.FromHex("#FFF4DC");
    private static readonly Color Close = Color.FromHex("#E8412C");
    private static readonly Color Cheese = Color.FromHex("#FFC93C");
    private static readonly Color Crust = Color.FromHex("#D98E3F");
    private static readonly Color Tomato = Color.FromHex("#E8412C");

    private readonly QuadBatch _batch;
    private readonly TextureStore _textures;
    private readonly TextDrawer _text;
    /// <summary>
    /// Shared by the drawing methods here, so shapes in it must reach the batch through DrawTo
    /// before another method clears it.
    /// </summary>
    private readonly MeshBuilder _mesh = new();
    /// <summary>
    /// Null when the art file is missing or unreadable; DrawCartoon then draws its pizza instead.
    /// </summary>
    private readonly Sprite? _cartoon;

    public AdsPass(QuadBatch batch, TextureStore textures, TextDrawer text)
    {
        _batch = batch;
        _textures = textures;
        _text = text;
        var file = Path.Combine(textures.Loader.ArtRoot ?? "", CartoonArt);
        if (File.Exists(file))
        {
            // Only the size is read here, for the aspect ratio. A malformed file is logged and
            // leaves the cartoon null, while other exceptions, such as a file that cannot be
            // opened, reach the caller.
            try { _cartoon = new Sprite("ad-banner-cartoon", CartoonArt, Sprite.ReadSvgSize(file)); }
            catch (Exception e) when (e is InvalidDataException or System.Xml.XmlException) { Log.Error($"art file \"{CartoonArt}\" cannot be read: {e.Message}"); }
        }
    }

    public void Draw(AdsSimulation? ads, ScreenInfo screen, Rectangle gameArea)
    {
        if (ads == null || !ads.Enabled) return;
        if (!ads.BannerVisible && !ads.IsOpen) return;
        var device = _batch.GraphicsDevice;
        device.ScissorRectangle = gameArea;
        _batch.Begin(BlendState.AlphaBlend, DepthStencilState.None, RenderStates.Scissored);
        float scale = screen.Scale;
        // An open full-screen ad replaces the banner, so the two are not drawn in the same frame.
        if (ads.BannerVisible && !ads.IsOpen) DrawBanner(ads, gameArea, scale);
        if (ads.IsOpen) DrawOverlay(ads, gameArea, scale);
        _batch.End();
    }

    // Reference pixels (y up, in the 720 x 1080 game area) to back-buffer pixels.
    private static XnaVector2 Px(Rectangle area, float scale, float rx, float ry) =>
        new(area.X + rx * scale, area.Bottom - ry * scale);

    private void DrawBanner(AdsSimulation ads, Rectangle area, float scale)
    {
        var (rx, ry, rw, rh) = ads.BannerRect;
        // With y up, the banner's top edge is ry + rh. At scale 0.5 in an area whose bottom is
        // 540, ry 0 and rh 100 put the top at 540 - 50 = 490.
        var topLeft = Px(area, scale, rx, ry + rh);
        float w = rw * scale, h = rh * scale;
        _mesh.Clear();
        // AlphaBlend expects colours already multiplied by their alpha, hence the conversion for
        // plain rectangles.
        _batch.Rect(_batch.White, topLeft.X, topLeft.Y, w, h, Colors.Premultiplied(Band));
        // A soft darker edge towards the game.
        float edgeY = ads.BannerAtTop ? topLeft.Y + h - 4 * scale : topLeft.Y;
        _batch.Rect(_batch.White, topLeft.X, edgeY, w, 4 * scale, Colors.Premultiplied(BandEdge));

        // The "Ad" tag in the corner.
        float tagW = 56 * scale, tagH = 34 * scale;
        float tagX = topLeft.X + 12 * scale, tagY = topLeft.Y + (h - tagH) / 2f;
        Shapes.RoundedRect(_mesh, tagX, tagY, tagW, tagH, 10 * scale, Tag);
        // The tag must go out now: its label has to land on top, and DrawCartoon may clear the
        // mesh.
        _mesh.DrawTo(_batch, _batch.White);
        CenteredText("Ad", new XnaVector2(tagX + tagW / 2f, tagY + tagH / 2f), 22 * scale, Brown);

        // The cartoon, then a friendly line beside it.
        float cartoonH = h - 12 * scale;
        float cartoonX = tagX + tagW + 16 * scale;
        // Six reference pixels stay free above and below, matching the 12 taken off the height.
        // The returned width places the text, whichever cartoon was drawn.
        float cartoonW = DrawCartoon(cartoonX, topLeft.Y + 6 * scale, cartoonH, scale);
        float textX = cartoonX + cartoonW + 18 * scale;
        float textH = 30 * scale;
        _text.Draw(_batch, "Yummy games for you!", new XnaVector2(textX, topLeft.Y + (h - textH) / 2f - 4 * scale), textH, Brown);
    }

    // The art file's cartoon when there is one, else a little pizza drawn here; returns its width.
    private float DrawCartoon(float x, float y, float height, float scale)
    {
        // The texture lookup can also give null, in which case the pizza below stands in for this
        // frame.
        if (_cartoon != null && _textures.Get(_cartoon, scale) is { } texture)
        {
            // Keeps the art's proportions: a 200 x 100 picture drawn 88 high comes out 176 wide.
            float width = height * _cartoon.PixelSize.X / _cartoon.PixelSize.Y;
            _batch.Rect(texture.Texture, x, y, width, height, Microsoft.Xna.Framework.Color.White, texture.U0, texture.V0, texture.U1, texture.V1);
            return width;
        }
        float r = height / 2f;
        var c = new Vector2(x + r, y + r);
        _mesh.Clear();
        Shapes.Disc(_mesh, c, r, Crust);
        Shapes.Disc(_mesh, c, r * 0.82f, Tomato);
        Shapes.Disc(_mesh, c + new Vector2(-r * 0.3f, -r * 0.25f), r * 0.2f, Cheese);
        Shapes.Disc(_mesh, c + new Vector2(r * 0.3f, r * 0.1f), r * 0.24f, Cheese);
        Shapes.Disc(_mesh, c + new Vector2(-r * 0.1f, r * 0.4f), r * 0.16f, Cheese);
        _mesh.DrawTo(_batch, _batch.White);
        return height;
    }

    private void DrawOverlay(AdsSimulation ads, Rectangle area, float scale)
    {
        _batch.Rect(_batch.White, area.X, area.Y, area.Width, area.Height, Colors.Premultiplied(Dim));

        // A card in the middle with a big pizza and a line of text.
        float cardW = 560 * scale, cardH = 640 * scale;
        float cardX = area.X + (area.Width - cardW) / 2f, cardY = area.Y + (area.Height - cardH) / 2f;
        _mesh.Clear();
        // The border is a larger card behind, 6 wider on each side; its corner radius of 46 is 40
        // + 6, so the rim keeps an even thickness round the corners.
        Shapes.RoundedRect(_mesh, cardX - 6 * scale, cardY - 6 * scale, cardW + 12 * scale, cardH + 12 * scale, 46 * scale, Brown);
        Shapes.RoundedRect(_mesh, cardX, cardY, cardW, cardH, 40 * scale, Card);
        var pizza = new Vector2(cardX + cardW / 2f, cardY + cardH * 0.42f);
        float r = 170 * scale;
        Shapes.Disc(_mesh, pizza, r + 6 * scale, Brown);
        Shapes.Disc(_mesh, pizza, r, Crust);
        Shapes.Disc(_mesh, pizza, r * 0.84f, Tomato);
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7f + 0.3f;
            // Even steps sit at half the radius and odd ones at a quarter. The outermost cheese
            // reaches 0.5 + 0.15 = 0.65 of the radius, inside the tomato's 0.84.
            Shapes.Disc(_mesh, pizza + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * (i % 2 == 0 ? 0.5f : 0.25f), r * 0.15f, Cheese);
        }
        _mesh.DrawTo(_batch, _batch.White);
        CenteredText(ads.Showing == SimulatedAd.RewardedVideo ? "Watch and win a treat!" : "A tasty new game!",
            new XnaVector2(cardX + cardW / 2f, cardY + cardH * 0.84f), 38 * scale, Brown);
        _text.Draw(_batch, "Ad", new XnaVector2(cardX + 24 * scale, cardY + 18 * scale), 26 * scale, Brown);

        // The big round close button, exactly where the simulation takes presses.
        var (bx, by, bw, bh) = AdsSimulation.CloseButtonRect;
        // Converting the centre rather than a corner means the y flip needs no correction for the
        // button's height.
        var centre = Px(area, scale, bx + bw / 2f, by + bh / 2f);
        var cv = new Vector2(centre.X, centre.Y);
        // The drawn size follows CloseButtonSize while the position follows CloseButtonRect, so
        // the picture matches the press area only while those two agree.
        float radius = AdsSimulation.CloseButtonSize / 2f * scale;
        _mesh.Clear();
        Shapes.Disc(_mesh, cv, radius, Brown);
        Shapes.Disc(_mesh, cv, radius - 6 * scale, Close);
        // Each arm's end lies about 0.54 radii from the centre (0.38 times the square root of 2),
        // which keeps the cross within the red disc.
        float arm = radius * 0.38f;
        Shapes.Stroke(_mesh, cv + new Vector2(-arm, -arm), cv + new Vector2(arm, arm), 16 * scale, Color.White);
        Shapes.Stroke(_mesh, cv + new Vector2(-arm, arm), cv + new Vector2(arm, -arm), 16 * scale, Color.White);
        _mesh.DrawTo(_batch, _batch.White);
    }

    private void CenteredText(string text, XnaVector2 centre, float pixels, Color color)
    {
        var size = _text.Measure(text, pixels);
        _text.Draw(_batch, text, centre - size / 2f, pixels, color);
    }
}
