using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace PizzaPals.Platform.Desktop;

/// <summary>Collects a shape's vertices and triangles (reused frame after frame), then hands them to the batch.</summary>
public sealed class MeshBuilder : LineMesh.ISink
{
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[256];
    private int[] _indices = new int[768];

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    /// <summary>Premultiplies the colours it is given by this alpha (a fading line).</summary>
    public float Alpha { get; set; } = 1f;

    public void Clear()
    {
        VertexCount = IndexCount = 0;
        Alpha = 1f;
    }

    public int Vertex(Vector2 position, Color color) => Vertex(position, color, Vector2.Zero);

    public int Vertex(Vector2 position, Color color, Vector2 uv)
    {
        if (VertexCount == _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        _vertices[VertexCount] = new VertexPositionColorTexture(new XnaVector3(position.X, position.Y, 0), Colors.Premultiplied(color, Alpha), new XnaVector2(uv.X, uv.Y));
        return VertexCount++;
    }

    public void Triangle(int a, int b, int c)
    {
        if (IndexCount + 3 > _indices.Length) Array.Resize(ref _indices, _indices.Length * 2);
        _indices[IndexCount++] = a;
        _indices[IndexCount++] = b;
        _indices[IndexCount++] = c;
    }

    public Vector2 PositionOf(int vertex)
    {
        var p = _vertices[vertex].Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Hands the triangles to the batch; <paramref name="keep"/> keeps them for drawing again (a cached shape).</summary>
    public void DrawTo(QuadBatch batch, Texture2D texture, bool keep = false)
    {
        batch.Mesh(texture, _vertices, VertexCount, _indices, IndexCount);
        if (!keep) VertexCount = IndexCount = 0;
    }
}
