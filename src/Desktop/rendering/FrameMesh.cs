using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// All triangles of a frame, sent to the graphics card in one piece and drawn in as few calls as their order allows. Large
/// triangles that are wholly opaque are drawn without blending, which is much cheaper for software drawing and looks the same;
/// large quads are cut so that their clear parts are left out and their opaque parts drawn so too (<see cref="QuadCells"/>).
/// </summary>
internal sealed class FrameMesh(GraphicsDevice device) : IDisposable
{
    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    /// <summary>Below this many pixels, a triangle is not worth a draw call of its own.</summary>
    private const float SmallestOpaqueArea = 64 * 64;

    private readonly GrowingArray<Vertex> vertices = new();
    private readonly GrowingArray<int> opaqueCells = new();
    private readonly GrowingArray<int> blendedCells = new();
    private readonly GrowingArray<int> indices = new();
    private readonly List<DrawOrder.Run<Kind>> runs = [];
    private readonly List<DrawOrder.Run<Kind>> calls = [];
    private readonly List<int> callOfRun = [];
    private readonly GrowingArray<int> ordered = new();
    private DynamicVertexBuffer? vertexBuffer;
    private DynamicIndexBuffer? indexBuffer;

    /// <summary>The part of the window that what is added may touch.</summary>
    public Xna.Rectangle Scissor { get; set; }

    /// <summary>Starts a frame with the vertices that <see cref="AddTriangles"/> will refer to.</summary>
    public void Begin(ReadOnlySpan<Vertex> shared)
    {
        runs.Clear();
        indices.Clear();
        vertices.Clear();
        vertices.Add(shared);
    }

    /// <param name="opacity">Where the texture is opaque; null if that is not known.</param>
    public void AddTriangles(Texture2D texture, SamplerState sampler, ReadOnlySpan<int> triangles, OpacityMap? opacity = null)
    {
        if (opacity is null)
        {
            AddRun(texture, sampler, triangles, opaque: false);
            return;
        }

        // Runs of triangles that blend alike keep to one call.
        var start = 0;
        var runOpaque = false;
        for (var at = 0; at < triangles.Length;)
        {
            if (QuadCells.IsLargeQuad(vertices.Items.AsSpan(0, vertices.Count), triangles[at..]))
            {
                AddRun(texture, sampler, triangles[start..at], runOpaque);
                AddCells(texture, sampler, triangles.Slice(at, 6), opacity);
                at += 6;
                start = at;
                continue;
            }

            var opaque = IsOpaque(triangles.Slice(at, 3), opacity);
            if (opaque != runOpaque && at > start)
            {
                AddRun(texture, sampler, triangles[start..at], runOpaque);
                start = at;
            }

            runOpaque = opaque;
            at += 3;
        }

        AddRun(texture, sampler, triangles[start..], runOpaque);
    }

    public void AddQuad(Texture2D texture, Rect quad, UvRect uv, in Matrix3x2 matrix, uint topColor, uint bottomColor)
    {
        var first = vertices.Count;
        vertices.Add(
        [
            new(Vector2.Transform(quad.Min, matrix), new Vector2(uv.Left, uv.Bottom), bottomColor),
            new(Vector2.Transform(new Vector2(quad.Right, quad.Y), matrix), new Vector2(uv.Right, uv.Bottom), bottomColor),
            new(Vector2.Transform(quad.Max, matrix), new Vector2(uv.Right, uv.Top), topColor),
            new(Vector2.Transform(new Vector2(quad.X, quad.Top), matrix), new Vector2(uv.Left, uv.Top), topColor),
        ]);
        AddTriangles(texture, Samplers.Clamped, [first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    public void Draw(BasicEffect effect)
    {
        if (runs.Count == 0)
        {
            return;
        }

        DrawOrder.Join(runs, indices.Items.AsSpan(0, indices.Count), calls, callOfRun, ordered);
        Upload();
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var (kind, _, _, first, count) in calls)
        {
            device.BlendState = kind.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = kind.Texture;
            device.SamplerStates[0] = kind.Sampler;
            device.ScissorRectangle = kind.Scissor;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, first, count / 3);
        }
    }

    public void Dispose()
    {
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
    }

    private void AddRun(Texture2D texture, SamplerState sampler, ReadOnlySpan<int> triangles, bool opaque)
    {
        if (triangles.IsEmpty)
        {
            return;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in triangles)
        {
            var position = vertices.Items[index].Position;
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }

        var kind = new Kind(texture, sampler, Scissor, opaque);
        if (runs is [.., var last] && last.Kind == kind)
        {
            runs[^1] = last with { Min = Vector2.Min(last.Min, min), Max = Vector2.Max(last.Max, max), Count = last.Count + triangles.Length };
        }
        else
        {
            runs.Add(new DrawOrder.Run<Kind>(kind, min, max, indices.Count, triangles.Length));
        }

        indices.Add(triangles);
    }

    private void AddCells(Texture2D texture, SamplerState sampler, ReadOnlySpan<int> quad, OpacityMap opacity)
    {
        var items = vertices.Items;
        var (a, b, d) = (items[quad[0]], items[quad[1]], items[quad[5]]);
        var opaqueTint = (a.Color & b.Color & d.Color & items[quad[2]].Color) >> 24 == 0xFF;
        switch (QuadCells.Cut(a, b, d, opaqueTint, opacity, vertices, opaqueCells, blendedCells))
        {
            case QuadCells.Kind.Empty:
                break;
            case QuadCells.Kind.Mixed:
                AddRun(texture, sampler, opaqueCells.Items.AsSpan(0, opaqueCells.Count), opaque: true);
                AddRun(texture, sampler, blendedCells.Items.AsSpan(0, blendedCells.Count), opaque: false);
                break;
            case var whole:
                AddRun(texture, sampler, quad, whole == QuadCells.Kind.Opaque);
                break;
        }
    }

    /// <summary>A large triangle, tinted without transparency, over texels that are all opaque.</summary>
    private bool IsOpaque(ReadOnlySpan<int> triangle, OpacityMap opacity)
    {
        var (a, b, c) = (vertices.Items[triangle[0]], vertices.Items[triangle[1]], vertices.Items[triangle[2]]);
        if ((a.Color & b.Color & c.Color) >> 24 != 0xFF)
        {
            return false;
        }

        var twiceArea = MathF.Abs(((b.Position.X - a.Position.X) * (c.Position.Y - a.Position.Y))
            - ((c.Position.X - a.Position.X) * (b.Position.Y - a.Position.Y)));
        return twiceArea >= 2 * SmallestOpaqueArea
            && opacity.IsOpaque(Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv)), Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv)));
    }

    private void Upload()
    {
        if (vertexBuffer?.VertexCount != vertices.Items.Length || indexBuffer?.IndexCount != ordered.Items.Length)
        {
            Dispose();
            vertexBuffer = new DynamicVertexBuffer(device, VertexLayout, vertices.Items.Length, BufferUsage.WriteOnly);
            indexBuffer = new DynamicIndexBuffer(device, typeof(int), ordered.Items.Length, BufferUsage.WriteOnly);
        }

        vertexBuffer.SetData(vertices.Items, 0, vertices.Count, SetDataOptions.Discard);
        indexBuffer.SetData(ordered.Items, 0, ordered.Count, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    /// <summary>What a draw call sets; runs of one kind can share a call.</summary>
    private readonly record struct Kind(Texture2D Texture, SamplerState Sampler, Xna.Rectangle Scissor, bool Opaque);
}
