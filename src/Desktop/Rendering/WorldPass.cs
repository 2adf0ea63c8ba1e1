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

    private static readonly (ShaderVariant Variant, BlendMode Blend)[] UsedLater =
    [
        (new("Body", IsSkinned: true), BlendMode.Opaque),
        (new("Clothes", IsSkinned: true), BlendMode.Opaque),
        (new("Body", IsSkinned: true, IsScanning: true), BlendMode.Opaque),
        (new("Clothes", IsSkinned: true, IsScanning: true), BlendMode.Opaque),
        (new("Hidden", IsSkinned: true, IsScanning: true), BlendMode.Opaque),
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
            DrawStages(list, DrawStage.Scanned, DrawStage.Covered);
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

    private void DrawStages(DrawList list, DrawStage first, DrawStage last)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Stage >= first && item.Stage <= last)
            {
                Draw(item, list.Decals);
            }
        }
    }

    private void Draw(in DrawItem item, ReadOnlySpan<PlacedDecal> decals)
    {
        var isScanned = item.Stage is DrawStage.Scanned or DrawStage.Covered;
        var program = Use(new ShaderVariant(item.Material.Shader, item.Skin is not null, isScanned));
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

            _decals.Apply(program, item, decals, _view);
        }

        Submit(item.Mesh);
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
