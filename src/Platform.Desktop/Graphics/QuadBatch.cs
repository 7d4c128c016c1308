using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Collects textured triangles in back-buffer pixels (origin top-left, y down) and sends
/// them to the card in as few draws as possible: a draw happens when the texture or the
/// render state changes, or the buffer is full. Colours are premultiplied, like the art.
/// Text from FontStashSharp comes through the same batch.
/// </summary>
public sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxVertices = 16384;
    private const int MaxIndices = MaxVertices * 3 / 2;

    private readonly GraphicsDevice _device;
    // The sprite shader is the plainest there is (texture times colour); on a software driver
    // every pixel pays for whatever more a shader does.
    private readonly SpriteEffect _plain;
    private readonly AlphaTestEffect _alphaTest;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxVertices];
    private readonly short[] _indices = new short[MaxIndices];
    private int _vertexCount;
    private int _indexCount;
    private Texture2D? _texture;
    private bool _begun;
    private Effect _effect;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _plain = new SpriteEffect(device);
        _alphaTest = new AlphaTestEffect(device) { VertexColorEnabled = true, AlphaFunction = CompareFunction.Greater };
        _effect = _plain;
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { XnaColor.White });
    }

    public GraphicsDevice GraphicsDevice => _device;

    /// <summary>A one-pixel white texture for plain shapes (lines, bands, circles).</summary>
    public Texture2D White { get; }

    /// <summary>Draws handed to the card since the counter was last reset (for the bench).</summary>
    public int DrawCalls { get; set; }

    /// <summary>
    /// Starts a run of drawing with one render state. With an alpha cutoff the batch drops
    /// pixels at or under it (what a sprite mask writes into the stencil).
    /// </summary>
    public void Begin(BlendState? blend = null, DepthStencilState? depthStencil = null, RasterizerState? rasterizer = null,
        float? alphaCutoff = null)
    {
        if (_begun) throw new InvalidOperationException("the batch is already drawing");
        _begun = true;
        // The viewport is the whole back buffer; pixel coordinates are back-buffer coordinates.
        if (alphaCutoff is float cutoff)
        {
            var vp = _device.Viewport;
            var projection = XnaMatrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, -1, 1);
            _alphaTest.Projection = projection;
            _alphaTest.View = XnaMatrix.Identity;
            _alphaTest.World = XnaMatrix.Identity;
            _alphaTest.ReferenceAlpha = Math.Clamp((int)MathF.Floor(cutoff * 255f), 0, 254);
            _effect = _alphaTest;
        }
        else
        {
            // It works out the same pixel projection from the viewport when applied.
            _effect = _plain;
        }
        _device.BlendState = blend ?? BlendState.AlphaBlend;
        _device.DepthStencilState = depthStencil ?? DepthStencilState.None;
        _device.RasterizerState = rasterizer ?? RasterizerState.CullNone;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void End()
    {
        if (!_begun) throw new InvalidOperationException("the batch is not drawing");
        Flush();
        _begun = false;
        _texture = null;
    }

    public bool IsDrawing => _begun;

    /// <summary>A quad given by its four corners (top-left, top-right, bottom-left, bottom-right) and its texture rectangle.</summary>
    public void Quad(Texture2D texture, XnaVector2 tl, XnaVector2 tr, XnaVector2 bl, XnaVector2 br, XnaColor color,
        float u0 = 0, float v0 = 0, float u1 = 1, float v1 = 1)
    {
        Reserve(texture, 4, 6);
        int i = _vertexCount;
        _vertices[i] = new VertexPositionColorTexture(new XnaVector3(tl, 0), color, new XnaVector2(u0, v0));
        _vertices[i + 1] = new VertexPositionColorTexture(new XnaVector3(tr, 0), color, new XnaVector2(u1, v0));
        _vertices[i + 2] = new VertexPositionColorTexture(new XnaVector3(bl, 0), color, new XnaVector2(u0, v1));
        _vertices[i + 3] = new VertexPositionColorTexture(new XnaVector3(br, 0), color, new XnaVector2(u1, v1));
        AddQuadIndices(i);
        _vertexCount += 4;
    }

    /// <summary>An axis-aligned rectangle in pixels.</summary>
    public void Rect(Texture2D texture, float x, float y, float w, float h, XnaColor color,
        float u0 = 0, float v0 = 0, float u1 = 1, float v1 = 1) =>
        Quad(texture, new XnaVector2(x, y), new XnaVector2(x + w, y), new XnaVector2(x, y + h), new XnaVector2(x + w, y + h), color, u0, v0, u1, v1);

    /// <summary>Room for a run of vertices and indices with one texture; returns the first vertex index.</summary>
    public int BeginShape(Texture2D texture, int vertices, int indices)
    {
        if (vertices > MaxVertices || indices > MaxIndices) throw new ArgumentException("shape too large for one batch");
        Reserve(texture, vertices, indices);
        return _vertexCount;
    }

    public void Vertex(XnaVector2 position, XnaColor color, XnaVector2 uv) =>
        _vertices[_vertexCount++] = new VertexPositionColorTexture(new XnaVector3(position, 0), color, uv);

    /// <summary>A triangle of vertices counted from the shape's first vertex.</summary>
    public void Triangle(int first, int a, int b, int c)
    {
        _indices[_indexCount++] = (short)(first + a);
        _indices[_indexCount++] = (short)(first + b);
        _indices[_indexCount++] = (short)(first + c);
    }

    /// <summary>
    /// Triangles already built (lines, fans). A mesh too big for the buffer goes to the card
    /// on its own, with the same render state.
    /// </summary>
    public void Mesh(Texture2D texture, VertexPositionColorTexture[] vertices, int vertexCount, int[] indices, int indexCount)
    {
        if (vertexCount == 0 || indexCount == 0) return;
        if (vertexCount <= MaxVertices && indexCount <= MaxIndices)
        {
            Reserve(texture, vertexCount, indexCount);
            int first = _vertexCount;
            Array.Copy(vertices, 0, _vertices, first, vertexCount);
            for (int i = 0; i < indexCount; i++) _indices[_indexCount + i] = (short)(first + indices[i]);
            _vertexCount += vertexCount;
            _indexCount += indexCount;
            return;
        }
        Reserve(texture, 0, 0);
        Flush();
        _texture = texture ?? White;
        ApplyEffect();
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.Textures[0] = _texture;
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
        }
        DrawCalls++;
    }

    // FontStashSharp hands its glyph quads here.
    void IFontStashRenderer2.DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Reserve(texture, 4, 6);
        int i = _vertexCount;
        _vertices[i] = topLeft;
        _vertices[i + 1] = topRight;
        _vertices[i + 2] = bottomLeft;
        _vertices[i + 3] = bottomRight;
        for (int k = 0; k < 4; k++) _vertices[i + k].Position.Z = 0;
        AddQuadIndices(i);
        _vertexCount += 4;
    }

    private void AddQuadIndices(int i)
    {
        int n = _indexCount;
        _indices[n] = (short)i;
        _indices[n + 1] = (short)(i + 1);
        _indices[n + 2] = (short)(i + 2);
        _indices[n + 3] = (short)(i + 1);
        _indices[n + 4] = (short)(i + 3);
        _indices[n + 5] = (short)(i + 2);
        _indexCount += 6;
    }

    private void Reserve(Texture2D texture, int vertices, int indices)
    {
        if (!_begun) throw new InvalidOperationException("draw outside Begin/End");
        texture ??= White;
        if (texture != _texture || _vertexCount + vertices > MaxVertices || _indexCount + indices > MaxIndices)
        {
            Flush();
            _texture = texture;
        }
    }

    public void Flush()
    {
        if (_indexCount == 0 || _texture == null)
        {
            _vertexCount = _indexCount = 0;
            return;
        }
        ApplyEffect();
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.Textures[0] = _texture;
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        }
        DrawCalls++;
        _vertexCount = _indexCount = 0;
    }

    private void ApplyEffect()
    {
        if (_effect is AlphaTestEffect test) test.Texture = _texture;
    }

    public void Dispose()
    {
        _plain.Dispose();
        _alphaTest.Dispose();
        White.Dispose();
    }
}
