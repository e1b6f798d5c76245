using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// All triangles of a frame, sent to the graphics card in one piece and drawn in as few calls as their order allows. Large
/// triangles that are wholly opaque are drawn without blending, which is much cheaper for software drawing and looks the same;
/// large quads are cut so that their clear parts are left out and their opaque parts drawn so too (<see cref="QuadCells"/>),
/// and the cells that opaque cells drawn later hide are left out too (<see cref="Occlusion"/>). What is added is kept
/// until the frame is drawn, since only then is it known what is drawn over it.
/// </summary>
internal sealed class FrameMesh(GraphicsDevice device) : IDisposable
{
    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    /// <summary>Below this many pixels, a triangle is not worth a draw call of its own, opaque or plain.</summary>
    private const float SmallestOpaqueArea = 64 * 64;

    /// <summary>Fewer covered pixels than this are not worth a scissor of their own, which may cost a draw call.</summary>
    private const long SmallestCut = 128 * 64;

    private readonly GrowingArray<Vertex> vertices = new();
    private readonly GrowingArray<int> opaqueCells = new();
    private readonly GrowingArray<int> blendedCells = new();
    private readonly GrowingArray<int> indices = new();
    private readonly GrowingArray<int> added = new();
    private readonly List<Piece> pieces = [];
    private readonly List<Quad> quads = [];
    private readonly GrowingArray<QuadCells.Kind> cells = new();
    private readonly SortedCells sorted = new();
    private readonly Occlusion occlusion = new();
    private readonly List<DrawOrder.Run<Kind>> runs = [];
    private readonly List<DrawOrder.Run<Kind>> calls = [];
    private readonly List<int> callOfRun = [];
    private readonly GrowingArray<int> ordered = new();
    private readonly int[] corners = new int[6];
    private readonly List<Uprights.Piece> uprights = [];
    private readonly List<Foot> feet = [];
    private readonly GlCall flush = GlCall.Flush();
    private DynamicVertexBuffer? vertexBuffer;

    /// <summary>1 once the plain effect has been applied, 2 once the textured one has.</summary>
    private int appliedEffects;
    private DynamicIndexBuffer? indexBuffer;

    /// <summary>The part of the window that what is added may touch.</summary>
    public Xna.Rectangle Scissor { get; set; }

    /// <summary>The window's pixels to a unit of the screen that the vertices are in.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The part of the window that the screen fills.</summary>
    public Xna.Rectangle Area { get; set; } = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Starts a frame with the vertices that <see cref="AddTriangles"/> will refer to.</summary>
    public void Begin(ReadOnlySpan<Vertex> shared)
    {
        pieces.Clear();
        quads.Clear();
        cells.Clear();
        sorted.Begin();
        added.Clear();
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
                    AddPiece(runKind, triangles[start..at]);
                    KeepQuad(new Kind(texture, sampler, Scissor, Opaque: false), triangles.Slice(at, 6), opacity);
                    (at, start, runKind) = (at + 6, at + 6, null);
                    continue;
                }

                kind = new Kind(texture, sampler, Scissor, surface.Opacity is { } known && IsOpaque(triangle, known));
            }

            if (kind != runKind && at > start)
            {
                AddPiece(runKind, triangles[start..at]);
                start = at;
            }

            runKind = kind;
            at += 3;
        }

        AddPiece(runKind, triangles[start..]);
    }

    public void AddQuad(Texture2D texture, Rect quad, UvRect uv, in Matrix3x2 matrix, uint topColor, uint bottomColor) =>
        AddTriangles(Surface.Of(texture), AddCorners(quad, uv, matrix, topColor, bottomColor));

    /// <summary>A picture that fills the area texel for pixel and lets nothing through.</summary>
    public void AddOpaque(Texture2D picture, Rect area) =>
        AddPiece(new Kind(picture, Samplers.Exact, Scissor, Opaque: true), AddCorners(area, UvRect.Whole, Matrix3x2.Identity, uint.MaxValue, uint.MaxValue));

    /// <summary>A rectangle of one colour.</summary>
    public void AddFill(Rect area, uint color) =>
        AddPiece(new Kind(null, null, Scissor, color >> 24 == 0xFF), AddCorners(area, default, Matrix3x2.Identity, color, color));

    /// <summary>
    /// Now that all is added, finds what is hidden, orders the rest into draw calls and hands the driver their vertices, which
    /// draws nothing: it may still be filling the frame before.
    /// </summary>
    public void Finish()
    {
        LeaveOutHidden();
        MakeRuns();
        calls.Clear();
        ordered.Clear();
        if (runs.Count > 0)
        {
            DrawOrder.Join(runs, indices.Items.AsSpan(0, indices.Count), calls, callOfRun, ordered);
        }

        if (calls.Count > 0)
        {
            Upload();
        }
    }

    /// <summary>Whether the frame that <see cref="Finish"/> ordered draws every pixel of its area without blending.</summary>
    public bool FillsArea => occlusion.FillsArea;

    /// <summary>Whether sending has applied both effects, so that the driver has built the programs of both.</summary>
    public bool AppliedBoth => appliedEffects == 3;

    /// <summary>Draws what <see cref="Finish"/> ordered.</summary>
    /// <param name="textured">Draws a texture tinted by the vertices' colours.</param>
    /// <param name="plain">Draws the vertices' colours alone.</param>
    public void Draw(BasicEffect textured, BasicEffect plain)
    {
        if (calls.Count == 0)
        {
            return;
        }

        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
        BasicEffect? applied = null;
        var (flushed, drewRectangles) = (false, false);
        foreach (var (kind, _, _, first, count) in calls)
        {
            // A call whose scissor is cut off whole draws nothing, but counts for the flush as it did before it was cut.
            var shown = kind.Scissor.Height > 0;
            if (shown)
            {
                Apply(kind, kind.Texture is null ? plain : textured, ref applied);
            }

            Uprights.Cut(vertices.Items.AsSpan(0, vertices.Count), ordered.Items.AsSpan(first, count), first, uprights);
            foreach (var (from, indexCount, rectangles) in uprights)
            {
                // What is drawn before the first triangle that is not an upright rectangle, such as the backdrop, is
                // handed over first, so that the tiles it fills take the fast path whatever is drawn over them.
                if (!rectangles && !flushed)
                {
                    flushed = true;
                    if (drewRectangles)
                    {
                        flush.Run();
                    }
                }

                drewRectangles |= rectangles;
                if (shown)
                {
                    device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, from, indexCount / 3);
                }
            }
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

    /// <summary>Keeps triangles of one kind for the frame; a run of them keeps to one piece.</summary>
    private void AddPiece(Kind? kindOrNone, ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty || kindOrNone is not { } kind)
        {
            return;
        }

        if (pieces is [.., var last] && last.Kind == kind && last.Quad < 0)
        {
            pieces[^1] = last with { Count = last.Count + triangles.Length };
        }
        else
        {
            pieces.Add(new Piece(kind, added.Count, triangles.Length, Quad: -1));
        }

        added.Add(triangles);
    }

    /// <summary>Keeps a large quad for the frame, with the kinds of its cells.</summary>
    private void KeepQuad(Kind kind, ReadOnlySpan<int> quad, OpacityMap opacity)
    {
        var items = vertices.Items;
        var (a, b, d) = (items[quad[0]], items[quad[1]], items[quad[5]]);
        var opaqueTint = (a.Color & b.Color & d.Color & items[quad[2]].Color) >> 24 == 0xFF;
        var (across, down) = QuadCells.Grid(a, b, d);
        Span<QuadCells.Kind> kinds = stackalloc QuadCells.Kind[across * down];
        sorted.Sort(a, b, d, opaqueTint, opacity, kinds, across);
        quads.Add(new Quad(a, b, d, cells.Count, kinds.Length, across));
        cells.Add(kinds);
        pieces.Add(new Piece(kind, added.Count, quad.Length, quads.Count - 1));
        added.Add(quad);
    }

    /// <summary>
    /// From the last piece to the first, leaves out the cells and triangles that the opaque cells of pieces after them
    /// hide, and then cuts off what opaque triangles after them cover.
    /// </summary>
    private void LeaveOutHidden()
    {
        occlusion.Begin(Area);
        var scale = new Vector2((float)Area.Width / Screen.Width, -(float)Area.Height / Screen.Height);
        var offset = new Vector2(Area.Left, Area.Bottom);
        feet.Clear();
        CollectionsMarshal.SetCount(feet, pieces.Count);
        for (var at = pieces.Count - 1; at >= 0; at--)
        {
            var piece = pieces[at];
            feet[at] = occlusion.FillsAnyFoot ? FootOf(piece, scale, offset) : Foot.Uncovered(piece.Kind.Scissor);
            if (piece.Quad < 0)
            {
                LeaveOutHiddenTriangles(piece, scale, offset);
                if (piece.Kind.Opaque)
                {
                    occlusion.AddOpaque(vertices.Items.AsSpan(0, vertices.Count), added.Items.AsSpan(piece.First, piece.Count), scale, offset, piece.Kind.Scissor);
                }

                continue;
            }

            var quad = quads[piece.Quad];
            var (across, down) = (quad.Across, quad.Cells / quad.Across);
            var origin = (quad.A.Position * scale) + offset;
            var side = (quad.B.Position - quad.A.Position) * scale / across;
            var up = (quad.D.Position - quad.A.Position) * scale / down;
            occlusion.Add(origin, side, up, cells.Items.AsSpan(quad.CellsAt, quad.Cells), across, piece.Kind.Scissor);
        }

        CutOffCovered();
    }

    /// <summary>Where the piece lies on the window, and from which row down opaque triangles drawn after it cover it.</summary>
    private Foot FootOf(in Piece piece, Vector2 scale, Vector2 offset)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (piece.Quad >= 0)
        {
            var quad = quads[piece.Quad];
            var far = quad.B.Position + quad.D.Position - quad.A.Position;
            (min, max) = (Vector2.Min(Vector2.Min(quad.A.Position, far), Vector2.Min(quad.B.Position, quad.D.Position)), Vector2.Max(Vector2.Max(quad.A.Position, far), Vector2.Max(quad.B.Position, quad.D.Position)));
        }
        else
        {
            foreach (var index in added.Items.AsSpan(piece.First, piece.Count))
            {
                var position = vertices.Items[index].Position;
                (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            }
        }

        var (corner, opposite) = ((min * scale) + offset, (max * scale) + offset);
        (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        var scissor = piece.Kind.Scissor;
        var (left, right) = (Math.Max(scissor.Left, (int)MathF.Floor(min.X)), Math.Min(scissor.Right, (int)MathF.Ceiling(max.X)));
        var (top, end) = (Math.Max(scissor.Top, (int)MathF.Ceiling(min.Y - 0.5f)), Math.Min(scissor.Bottom, (int)MathF.Ceiling(max.Y - 0.5f)));
        return new Foot(occlusion.FilledFrom(min, max, scissor), Math.Max(0, right - left), top, end);
    }

    /// <summary>
    /// Cuts the scissor of the pieces off above the rows at their foot that opaque triangles drawn after them cover, where that
    /// is worth a scissor of its own: the same pixels of them are drawn, with the same texture coordinates, and the driver no
    /// longer fills what it would cover. Pieces that could share a call are cut alike, at the lowest of their covered rows,
    /// so that the calls and their order stay as they were.
    /// </summary>
    private void CutOffCovered()
    {
        var feetSpan = CollectionsMarshal.AsSpan(feet);
        for (var at = 0; at < pieces.Count; at++)
        {
            if (feetSpan[at].Weighed || feetSpan[at].From >= feetSpan[at].End)
            {
                continue;
            }

            var kind = pieces[at].Kind;
            var from = kind.Scissor.Top;
            for (var other = 0; other < pieces.Count; other++)
            {
                if (SameCall(pieces[other].Kind, kind))
                {
                    from = Math.Max(from, feetSpan[other].From);
                }
            }

            // Where nothing of them is left, the call goes whole.
            var (saved, bare) = (0L, true);
            for (var other = 0; other < pieces.Count; other++)
            {
                if (SameCall(pieces[other].Kind, kind))
                {
                    ref var foot = ref feetSpan[other];
                    (foot.Weighed, saved) = (true, saved + ((long)foot.Width * Math.Max(0, foot.End - from)));
                    bare &= from <= foot.Top || foot.Width == 0;
                }
            }

            var height = bare ? 0 : from - kind.Scissor.Top;
            for (var other = 0; (bare || saved >= SmallestCut) && other < pieces.Count; other++)
            {
                if (SameCall(pieces[other].Kind, kind))
                {
                    pieces[other] = pieces[other] with { Kind = pieces[other].Kind with { Scissor = kind.Scissor with { Height = height } } };
                }
            }
        }
    }

    /// <summary>Whether runs of pieces of these kinds could be drawn by one call, as opaque and blended cells of one quad are.</summary>
    private static bool SameCall(in Kind one, in Kind other) =>
        one.Texture == other.Texture && one.Sampler == other.Sampler && one.Scissor == other.Scissor;

    /// <summary>Marks the triangles of a piece that are hidden, by an index of -1 in place of their first corner's.</summary>
    private void LeaveOutHiddenTriangles(in Piece piece, Vector2 scale, Vector2 offset)
    {
        var triangles = added.Items.AsSpan(piece.First, piece.Count);
        for (var at = 0; at < triangles.Length; at += 3)
        {
            var (a, b, c) = (vertices.Items[triangles[at]].Position, vertices.Items[triangles[at + 1]].Position, vertices.Items[triangles[at + 2]].Position);
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            var (corner, far) = ((min * scale) + offset, (max * scale) + offset);
            if (occlusion.Hides(Vector2.Min(corner, far), Vector2.Max(corner, far), piece.Kind.Scissor))
            {
                triangles[at] = -1;
            }
        }
    }

    /// <summary>The runs of the frame, from its pieces in their order, without what is left out.</summary>
    private void MakeRuns()
    {
        runs.Clear();
        indices.Clear();
        foreach (var piece in pieces)
        {
            var triangles = added.Items.AsSpan(piece.First, piece.Count);
            if (piece.Quad >= 0)
            {
                AddCells(piece.Kind, quads[piece.Quad], triangles);
                continue;
            }

            for (var at = 0; at < triangles.Length;)
            {
                var end = at;
                while (end < triangles.Length && triangles[end] >= 0)
                {
                    end += 3;
                }

                AddRun(piece.Kind, triangles[at..end]);
                at = end + 3;
            }
        }
    }

    private void AddCells(Kind kind, in Quad quad, ReadOnlySpan<int> whole)
    {
        var kinds = cells.Items.AsSpan(quad.CellsAt, quad.Cells);
        switch (QuadCells.Emit(quad.A, quad.B, quad.D, kinds, quad.Across, vertices, opaqueCells, blendedCells))
        {
            case QuadCells.Kind.Empty:
                break;
            case QuadCells.Kind.Mixed:
                AddRun(kind with { Opaque = true }, opaqueCells.Items.AsSpan(0, opaqueCells.Count));
                AddRun(kind, blendedCells.Items.AsSpan(0, blendedCells.Count));
                break;
            case var alike:
                AddRun(kind with { Opaque = alike == QuadCells.Kind.Opaque }, whole);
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

    /// <summary>Sets what a call of this kind draws with.</summary>
    private void Apply(in Kind kind, BasicEffect effect, ref BasicEffect? applied)
    {
        if (effect != applied)
        {
            effect.CurrentTechnique.Passes[0].Apply();
            applied = effect;
            appliedEffects |= kind.Texture is null ? 1 : 2;
        }

        device.BlendState = kind.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        if (kind.Texture is not null)
        {
            device.Textures[0] = kind.Texture;
            device.SamplerStates[0] = kind.Sampler;
        }

        device.ScissorRectangle = kind.Scissor;
    }

    /// <summary>
    /// Writes the frame's vertices and indices over the last frame's. Discarding them first would have the software driver
    /// make, clear and map a new store of the buffers' whole size each frame, and unmap the old, all on the thread that sends
    /// the frame while the drawing threads wait for it; and it has read the vertices of each call as the call was made, so
    /// writing over them never waits for the frame before.
    /// </summary>
    private void Upload()
    {
        if (vertexBuffer?.VertexCount != vertices.Items.Length || indexBuffer?.IndexCount != ordered.Items.Length)
        {
            Dispose();
            vertexBuffer = new DynamicVertexBuffer(device, VertexLayout, vertices.Items.Length, BufferUsage.WriteOnly);
            indexBuffer = new DynamicIndexBuffer(device, typeof(int), ordered.Items.Length, BufferUsage.WriteOnly);
        }

        vertexBuffer.SetData(vertices.Items, 0, vertices.Count, SetDataOptions.None);
        indexBuffer.SetData(ordered.Items, 0, ordered.Count, SetDataOptions.None);
    }

    /// <summary>What a draw call sets; runs of one kind can share a call. Without a texture, the vertices' colours are drawn.</summary>
    private readonly record struct Kind(Texture2D? Texture, SamplerState? Sampler, Xna.Rectangle Scissor, bool Opaque);

    /// <summary>Triangles as they were added, <paramref name="Count"/> indices from <paramref name="First"/>; or a quad to cut.</summary>
    /// <param name="Quad">Which quad it is, or -1.</param>
    private readonly record struct Piece(Kind Kind, int First, int Count, int Quad);

    /// <summary>
    /// From which row of its scissor down a piece is covered by opaque triangles drawn after it, how many columns it spans
    /// within the scissor, the first row that it can draw and the row past its last; whether it has been weighed for a cut.
    /// </summary>
    private record struct Foot(int From, int Width, int Top, int End)
    {
        public bool Weighed { get; set; }

        /// <summary>
        /// A piece that nothing drawn after it covers, wherever it lies: it keeps its whole scissor, and so do the pieces that
        /// share its call, which it may show although they are covered.
        /// </summary>
        public static Foot Uncovered(Xna.Rectangle scissor) => new(scissor.Bottom, Width: 1, Top: int.MinValue, End: 0);
    }

    /// <summary>A parallelogram with corner a and sides to b and to d, and where the kinds of its cells are kept.</summary>
    private readonly record struct Quad(Vertex A, Vertex B, Vertex D, int CellsAt, int Cells, int Across);
}
