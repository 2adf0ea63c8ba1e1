using Desktop.Rendering.Meshes;
using Engine;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws a list of meshes and the scan circle among them, changing only the state that differs.</summary>
internal sealed class WorldPass
{
    private const int TrianglesPerBatch = 8000;

    private static readonly ShaderVariant ScanGround = new("ScanGround");
    private static readonly ShaderVariant ScanRing = new("ScanRing");
    private static readonly ShaderProperty ScanRadius = ShaderProperty.Named("_ScanRadius");

    // The people's shaders in every use, and the others that the first frames may not need.
    private static readonly (ShaderVariant Variant, BlendMode Blend)[] UsedLater =
    [
        .. from name in (string[])["Body", "Clothes", "Hidden"]
           from side in Enum.GetValues<CircleSide>()
           from isMarked in (bool[])[false, true]
           where name switch { "Hidden" => side == CircleSide.Inside, "Clothes" => side != CircleSide.Inside, _ => true }
           select (new ShaderVariant(name, IsSkinned: true, side, isMarked), BlendMode.Opaque),
        (new(Material.LitShader), BlendMode.Opaque),
        (new(Material.LitShader), BlendMode.Alpha),
        (ScanGround, BlendMode.Alpha),
        (ScanRing, BlendMode.Alpha),
    ];

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly MeshCache _meshes;
    private readonly TextureCache _textures;
    private readonly DecalAtlas _atlas;
    private readonly DecalUniforms _decals;
    private View _view;
    private ShaderProgram? _program;
    private Material? _material;
    private SkinPose? _skin;
    private FrameStatistics _statistics;
    private bool _isWarm;

    public WorldPass(GL gl, ShaderLibrary shaders, MeshCache meshes)
    {
        (_gl, _shaders, _meshes) = (gl, shaders, meshes);
        _textures = new TextureCache(gl);
        _atlas = new DecalAtlas(gl);
        _decals = new DecalUniforms(_atlas);
    }

    public FrameStatistics Draw(DrawList list, in View view)
    {
        Begin(view);
        if (!_isWarm)
        {
            WarmUp();
            Begin(view);
        }

        DrawStages(list, DrawStage.Things, DrawStage.FarPeople);
        if (list.Scan is { } scan)
        {
            DrawCircle(ScanGround, scan);
            DrawStages(list, DrawStage.ScannedClothes, DrawStage.Scanned, CircleSide.Outside);
            var reach = ClipToCircle(scan);
            DrawStages(list, DrawStage.Scanned, DrawStage.Covered, CircleSide.Inside, reach);
            _gl.Disable(EnableCap.ScissorTest);
            DrawCircle(ScanRing, scan);
        }

        DrawStages(list, DrawStage.Transparent, DrawStage.Transparent);
        return _statistics;
    }

    // A held device is narrowed as the camera zooms in, and must be lit as if it were not. Averaging a matrix with its
    // inverse transpose takes out the stretch, whichever way that lies.
    private static Matrix4x4 RotationOf(Matrix4x4 matrix)
    {
        const int Rounds = 4;
        matrix.Translation = Vector3.Zero;
        for (var i = 0; i < Rounds && Matrix4x4.Invert(matrix, out var inverse); i++)
        {
            matrix = (matrix + Matrix4x4.Transpose(inverse)) * 0.5f;
        }

        return matrix;
    }

    private void Begin(in View view)
    {
        (_view, _program, _statistics) = (view, null, default);
        _atlas.Bind();
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.ClearColor(view.Background.R, view.Background.G, view.Background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    // A driver finishes compiling a shader at its first draw. That is done here, behind the loading screen, so that the
    // first scan does not stall.
    private void WarmUp()
    {
        _isWarm = true;
        foreach (var (variant, blend) in UsedLater)
        {
            Use(variant);
            _textures.Bind(null);
            SetSurface(blend, isDoubleSided: false);
            Submit(_meshes.PiecesOf(Mesh.Quad)[0]);
        }
    }

    /// <param name="reach">For the inside of the circle, its square's half width and height as parts of the screen's.</param>
    private void DrawStages(
        DrawList list, DrawStage first, DrawStage last, CircleSide side = CircleSide.None, Vector2 reach = default)
    {
        foreach (ref readonly var item in list.Items)
        {
            // Most of the person lies outside the circle, and their pieces there need no second draw.
            var isDrawn = item.Stage >= first && item.Stage <= last
                && (side != CircleSide.Inside || _view.MaySee(item.Bounds, reach));
            if (isDrawn)
            {
                Draw(item, list.Decals, side);
            }
        }
    }

    private void Draw(in DrawItem item, ReadOnlySpan<PlacedDecal> decals, CircleSide side)
    {
        var marks = item.Skin is null ? 0 : _decals.Gather(item, decals, _view);
        var program = Use(new ShaderVariant(item.Material.Shader, item.Skin is not null, side, marks > 0));
        if (item.Material != _material)
        {
            _material = item.Material;
            program.Set(_material);
            _textures.Bind(_material.BaseMap);
            SetSurface(_material.Blend, _material.IsDoubleSided);
        }

        if (item.Skin is null)
        {
            program.Set("worldMatrix", item.WorldMatrix);
            program.Set("worldRotation", RotationOf(item.WorldMatrix));
        }
        else
        {
            if (item.Skin != _skin)
            {
                _skin = item.Skin;
                program.Set("boneRows", _skin.Rows);
            }

            if (marks > 0)
            {
                _decals.Apply(program, marks);
            }
        }

        Submit(item.Mesh);
    }

    /// <summary>The rasteriser then leaves alone the tiles that lie wholly outside the circle's square.</summary>
    /// <returns>The square's half width and height, as parts of the screen's.</returns>
    private Vector2 ClipToCircle(Material scan)
    {
        var radius = scan.Get(ScanRadius).X + 1;
        var (center, size) = (_view.ScreenSize / 2, _view.ScreenSize);
        var (left, bottom) = ((int)MathF.Max(center.X - radius, 0), (int)MathF.Max(center.Y - radius, 0));
        var (right, top) = ((int)MathF.Ceiling(MathF.Min(center.X + radius, size.X)),
            (int)MathF.Ceiling(MathF.Min(center.Y + radius, size.Y)));
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
        return new Vector2(radius) / center;
    }

    private void DrawCircle(ShaderVariant layer, Material scan)
    {
        Use(layer).Set(scan);
        SetSurface(BlendMode.Alpha, isDoubleSided: true);
        Submit(_meshes.PiecesOf(Mesh.Quad)[0]);
    }

    private ShaderProgram Use(ShaderVariant variant)
    {
        var program = _shaders[variant];
        if (program != _program)
        {
            (_program, _material, _skin) = (program, null, null);
            program.Use();
            program.Set("viewProjection", _view.ViewProjection);
            program.Set("cameraPosition", _view.Position);
            program.Set("screenSize", _view.ScreenSize);
            program.Set("time", (float)Time.Game);
        }

        return program;
    }

    // Shaders write premultiplied colours.
    private void SetSurface(BlendMode blend, bool isDoubleSided)
    {
        Switch(EnableCap.CullFace, !isDoubleSided);
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        _gl.DepthMask(blend == BlendMode.Opaque);
        var keptOfBelow = blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        _gl.BlendFunc(BlendingFactor.One, keptOfBelow);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
        {
            _gl.Enable(feature);
        }
        else
        {
            _gl.Disable(feature);
        }
    }

    private void Submit(GpuMesh mesh)
    {
        mesh.Draw();
        var before = _statistics;
        _statistics = new FrameStatistics(before.Triangles + mesh.Triangles, before.DrawCalls + 1);

        // A software rasteriser fills one batch's pixels on its other threads while this one prepares the next.
        if (_statistics.Triangles / TrianglesPerBatch != before.Triangles / TrianglesPerBatch)
        {
            _gl.Flush();
        }
    }
}
