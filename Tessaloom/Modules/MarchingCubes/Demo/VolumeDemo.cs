using Demos;
using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.MarchingCubes.Demo;

/// <summary>A cheese on a board, to bore holes into and to plug them again.</summary>
public sealed class VolumeDemo(MarchingCubesGrid cheese) : Component
{
    // A facet is a cell across, and flat. A round wall reads as round once its radius spans several cells, with facets
    // that lean little from their neighbours; on fewer, the light breaks it into a mosaic of light and dark facets. So
    // neither the brush nor the smallest ready-made hole spans fewer than five cells. Every cell more across the
    // volume costs triangles to draw, and a dig rebuilds the chunks around it, so a chunk is about a brush wide.
    private const int RESOLUTION = 28;
    private const int CHUNK_CELLS = 7;
    private const float BRUSH = 0.19f;

    private static readonly Vector3 Size = new(1.5f, 1.25f, 1.25f);

    private static readonly (float X, float Y, float Z, float Radius)[] Holes =
    [
        (0.28f, 0.1f, -0.66f, 0.27f), (-0.33f, -0.28f, -0.64f, 0.2f), (-0.24f, 0.3f, -0.64f, 0.17f),
        (0.5f, -0.4f, -0.63f, 0.17f), (-0.76f, 0.63f, -0.62f, 0.3f), (-0.78f, -0.08f, 0.12f, 0.28f),
        (-0.76f, -0.4f, -0.32f, 0.17f), (-0.76f, 0.4f, 0.45f, 0.16f), (0.2f, 0.68f, 0.05f, 0.28f),
        (-0.35f, 0.64f, 0.25f, 0.17f), (0.74f, 0.62f, -0.4f, 0.18f), (0.78f, -0.1f, 0.15f, 0.3f),
        (0.25f, 0.15f, 0.66f, 0.24f), (-0.35f, -0.25f, 0.64f, 0.18f),
    ];

    public static SceneObject[] Build()
    {
        var cheese = new MarchingCubesGrid
        {
            m_AutoInitialize = true,
            m_WorldSize = Size,
            m_Resolution = RESOLUTION,
            m_MaxChunkSize = CHUNK_CELLS,
            m_Material = Material.Lit(Color.Hex(0xFFD23F)),
        };
        var demo = new VolumeDemo(cheese);
        return
        [
            new("Camera", new Camera { IsMain = true, FieldOfView = 76, Near = 0.05f }),
            new SceneObject("Board", new MeshRenderer(Board().ToMesh(), Material.Lit(Color.White)))
                .At(0, -Size.Y / 2, 0),
            new("Cheese", cheese, demo, new MarchingCubesDebugControls { m_Grid = cheese, m_Radius = BRUSH }),
            Ui.Screen("Tools", Ui.Row(28,
                Ui.Button("Invert", Palette.Purple, demo.Invert).Sized(380, 130),
                Ui.Button("Reset", Palette.Green, demo.Renew, Icons.Retry).Sized(380, 130))
                .Hugging().At(Anchor.Top, y: -300)),
            DemoFrame.Hints("Left: dig", "Right: fill", "Middle: fill the centre", "Alt + drag: orbit", "Wheel: zoom"),
        ];
    }

    protected override void OnCreate()
    {
        Sky.Material = Sky.Gradient(Color.Hex(0x2B6FE0), Color.Hex(0x8FDCF5), Color.Hex(0x2C9BC9),
            shade: new(0.86f, 0.62f, 0.44f));
        Ripen();
    }

    // The light comes from above and beside the camera, so that the upper wall of a hollow is in shade. Not from far
    // beside it: where the light turns from shade to full, on the walls that face it side on, the facets of a round wall
    // show as a mosaic; a light near the camera leaves that turn on the walls seen edge on, which take little room.
    protected override void OnLateFrame() =>
        Sky.Material.SetVector(Sky.SUN, new(Camera.Main!.Transform.Rotation * new Vector3(0.4f, 0.55f, -0.73f), 0));

    private static MeshBuilder Board() =>
        Lathe(40, (0, -0.16f), (1.1f, -0.16f), (1.16f, -0.11f), (1.16f, -0.04f), (1.12f, 0), (0, 0))
            .Painted(Color.Hex(0x8F5230), Color.Hex(0xD9955A))
        + Torus(1.05f, 0.012f, segments: 40).Turned(90, 0, 0).Painted(Color.Hex(0x9A5C34))
        + Box(Size.X + 0.06f, 0.008f, Size.Z + 0.06f).Painted(Color.Hex(0xFFF6E5));

    private void Renew()
    {
        cheese.Reset();
        Ripen();
    }

    private void Ripen()
    {
        foreach (var (x, y, z, radius) in Holes)
            cheese.Dig(new(x, y, z), radius);
        cheese.UpdateGrid();
    }

    private void Invert()
    {
        cheese.Reverse();
        cheese.RefreshAllChunks();
        cheese.UpdateGrid();
    }
}
