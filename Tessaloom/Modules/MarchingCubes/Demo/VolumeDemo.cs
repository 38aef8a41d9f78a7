using Demos;
using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.MarchingCubes.Demo;

/// <summary>A cheese on a board, to bore holes into and to plug them again.</summary>
public sealed class VolumeDemo(MarchingCubesGrid cheese) : Component
{
    private static readonly Vector3 Size = new(1.5f, 1.25f, 1.25f);

    private static readonly (float X, float Y, float Z, float Radius)[] Holes =
    [
        (0.28f, 0.1f, -0.66f, 0.27f), (-0.33f, -0.28f, -0.64f, 0.2f), (-0.24f, 0.3f, -0.64f, 0.13f),
        (0.5f, -0.4f, -0.63f, 0.12f), (-0.76f, 0.63f, -0.62f, 0.3f), (-0.78f, -0.08f, 0.12f, 0.28f),
        (-0.76f, -0.4f, -0.32f, 0.12f), (-0.76f, 0.4f, 0.45f, 0.13f), (0.2f, 0.68f, 0.05f, 0.28f),
        (-0.35f, 0.64f, 0.25f, 0.15f), (0.74f, 0.62f, -0.4f, 0.18f), (0.78f, -0.1f, 0.15f, 0.3f),
        (0.25f, 0.15f, 0.66f, 0.24f), (-0.35f, -0.25f, 0.64f, 0.18f),
    ];

    public static SceneObject[] Build()
    {
        var cheese = new MarchingCubesGrid
        {
            m_AutoInitialize = true,
            m_WorldSize = Size,
            m_Resolution = 24,
            m_MaxChunkSize = 8,
            m_Material = Material.Lit(Color.Hex(0xFFD23F)),
        };
        var demo = new VolumeDemo(cheese);
        return
        [
            new("Camera", new Camera { IsMain = true, FieldOfView = 76, Near = 0.05f }),
            new SceneObject("Board", new MeshRenderer(Board().ToMesh(), Material.Lit(Color.White)))
                .At(0, -Size.Y / 2, 0),
            new("Cheese", cheese, demo, new MarchingCubesDebugControls { m_Grid = cheese, m_Radius = 0.13f }),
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

    // The light glances in from beside the camera, or the hollows would be as bright as the faces around them.
    protected override void OnLateFrame() =>
        Sky.Material.SetVector(Sky.SUN, new(Camera.Main!.Transform.Rotation * new Vector3(0.55f, 0.73f, -0.32f), 0));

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
