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

    /// <summary>Below this many pixels, a triangle is not worth a draw call of its own, opaque or plain.</summary>
    private const float SmallestOpaqueArea = 64 * 64;

    private readonly GrowingArray<Vertex> vertices = new();
    private readonly GrowingArray<int> opaqueCells = new();
    private readonly GrowingArray<int> blendedCells = new();
    private readonly GrowingArray<int> indices = new();
    private readonly List<DrawOrder.Run<Kind>> runs = [];
    private readonly List<DrawOrder.Run<Kind>> calls = [];
    private readonly List<int> callOfRun = [];
    private readonly GrowingArray<int> ordered = new();
    private readonly int[] corners = new int[6];
    private DynamicVertexBuffer? vertexBuffer;
    private DynamicIndexBuffer? indexBuffer;

    /// <summary>The part of the window that what is added may touch.</summary>
    public Xna.Rectangle Scissor { get; set; }

    /// <summary>The window's pixels to a unit of the screen that the vertices are in.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Starts a frame with the vertices that <see cref="AddTriangles"/> will refer to.</summary>
    public void Begin(ReadOnlySpan<Vertex> shared)
    {
        runs.Clear();
        indices.Clear();
        vertices.Clear();
        vertices.Add(shared);
    }

    /// <param name="plain">A part of the texture that is solid white, if it has one: large triangles that read only there
    /// are drawn without the texture, which software drawing does several times faster.</param>
    public void AddTriangles(in Surface surface, ReadOnlySpan<int> triangles, UvRect? plain = null)
    {
        // Runs of triangles that draw alike keep to one call.
        var start = 0;
        Kind? runKind = null;
        for (var at = 0; at < triangles.Length;)
        {
            var triangle = triangles.Slice(at, 3);
            Kind kind;
            if (plain is { } white && IsPlain(triangle, white))
            {
                kind = new Kind(null, null, Scissor, IsUntinted(triangle));
            }
            else
            {
                var items = vertices.Items;
                var (texture, sampler) = surface.For(items[triangle[0]], items[triangle[1]], items[triangle[2]], Zoom, runKind?.Texture);
                if (surface.Opacity is { } opacity && QuadCells.IsLargeQuad(items.AsSpan(0, vertices.Count), triangles[at..]))
                {
                    AddRun(runKind, triangles[start..at]);
                    AddCells(texture, sampler, triangles.Slice(at, 6), opacity);
                    (at, start, runKind) = (at + 6, at + 6, null);
                    continue;
                }

                kind = new Kind(texture, sampler, Scissor, surface.Opacity is { } known && IsOpaque(triangle, known));
            }

            if (kind != runKind && at > start)
            {
                AddRun(runKind, triangles[start..at]);
                start = at;
            }

            runKind = kind;
            at += 3;
        }

        AddRun(runKind, triangles[start..]);
    }

    public void AddQuad(Texture2D texture, Rect quad, UvRect uv, in Matrix3x2 matrix, uint topColor, uint bottomColor) =>
        AddTriangles(Surface.Of(texture), AddCorners(quad, uv, matrix, topColor, bottomColor));

    /// <summary>A picture that fills the area texel for pixel and lets nothing through.</summary>
    public void AddOpaque(Texture2D picture, Rect area) =>
        AddRun(new Kind(picture, Samplers.Exact, Scissor, Opaque: true), AddCorners(area, UvRect.Whole, Matrix3x2.Identity, uint.MaxValue, uint.MaxValue));

    /// <summary>A rectangle of one colour.</summary>
    public void AddFill(Rect area, uint color) =>
        AddRun(new Kind(null, null, Scissor, color >> 24 == 0xFF), AddCorners(area, default, Matrix3x2.Identity, color, color));

    /// <param name="textured">Draws a texture tinted by the vertices' colours.</param>
    /// <param name="plain">Draws the vertices' colours alone.</param>
    public void Draw(BasicEffect textured, BasicEffect plain)
    {
        if (runs.Count == 0)
        {
            return;
        }

        DrawOrder.Join(runs, indices.Items.AsSpan(0, indices.Count), calls, callOfRun, ordered);
        Upload();
        BasicEffect? applied = null;
        foreach (var (kind, _, _, first, count) in calls)
        {
            var effect = kind.Texture is null ? plain : textured;
            if (effect != applied)
            {
                effect.CurrentTechnique.Passes[0].Apply();
                applied = effect;
            }

            device.BlendState = kind.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            if (kind.Texture is not null)
            {
                device.Textures[0] = kind.Texture;
                device.SamplerStates[0] = kind.Sampler;
            }

            device.ScissorRectangle = kind.Scissor;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, first, count / 3);
        }
    }

    public void Dispose()
    {
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
    }

    private ReadOnlySpan<int> AddCorners(Rect quad, UvRect uv, in Matrix3x2 matrix, uint topColor, uint bottomColor)
    {
        var first = vertices.Count;
        vertices.Add(
        [
            new(Vector2.Transform(quad.Min, matrix), new Vector2(uv.Left, uv.Bottom), bottomColor),
            new(Vector2.Transform(new Vector2(quad.Right, quad.Y), matrix), new Vector2(uv.Right, uv.Bottom), bottomColor),
            new(Vector2.Transform(quad.Max, matrix), new Vector2(uv.Right, uv.Top), topColor),
            new(Vector2.Transform(new Vector2(quad.X, quad.Top), matrix), new Vector2(uv.Left, uv.Top), topColor),
        ]);
        corners[0] = first;
        (corners[1], corners[2]) = (first + 1, first + 2);
        (corners[3], corners[4], corners[5]) = (first, first + 2, first + 3);
        return corners;
    }

    private void AddRun(Texture2D texture, SamplerState sampler, ReadOnlySpan<int> triangles, bool opaque) =>
        AddRun(new Kind(texture, sampler, Scissor, opaque), triangles);

    private void AddRun(Kind? kindOrNone, ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty || kindOrNone is not { } kind)
        {
            return;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in triangles)
        {
            var position = vertices.Items[index].Position;
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }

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
        if (!IsUntinted(triangle) || !IsLarge(triangle))
        {
            return false;
        }

        var (a, b, c) = (vertices.Items[triangle[0]], vertices.Items[triangle[1]], vertices.Items[triangle[2]]);
        return opacity.IsOpaque(Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv)), Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv)));
    }

    /// <summary>Whether no corner's colour lets anything through.</summary>
    private bool IsUntinted(ReadOnlySpan<int> triangle) =>
        (vertices.Items[triangle[0]].Color & vertices.Items[triangle[1]].Color & vertices.Items[triangle[2]].Color) >> 24 == 0xFF;

    private bool IsLarge(ReadOnlySpan<int> triangle)
    {
        var (a, b, c) = (vertices.Items[triangle[0]].Position, vertices.Items[triangle[1]].Position, vertices.Items[triangle[2]].Position);
        return MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) >= 2 * SmallestOpaqueArea;
    }

    /// <summary>A large triangle whose corners all read the solid white part of its texture.</summary>
    private bool IsPlain(ReadOnlySpan<int> triangle, UvRect white)
    {
        foreach (var index in triangle)
        {
            var uv = vertices.Items[index].Uv;
            if (uv.X < white.Left || uv.X > white.Right || uv.Y < MathF.Min(white.Top, white.Bottom) || uv.Y > MathF.Max(white.Top, white.Bottom))
            {
                return false;
            }
        }

        return IsLarge(triangle);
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

    /// <summary>What a draw call sets; runs of one kind can share a call. Without a texture, the vertices' colours are drawn.</summary>
    private readonly record struct Kind(Texture2D? Texture, SamplerState? Sampler, Xna.Rectangle Scissor, bool Opaque);
}
