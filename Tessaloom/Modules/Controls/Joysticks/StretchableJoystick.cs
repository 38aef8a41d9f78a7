using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Controls;

/// <summary>
/// One image that stretches from the press to the thumb, and relaxes when it is let go. Give the image a sliced sprite,
/// a pivot at the middle of its foot, and a material from <see cref="NewMaterial"/>.
/// </summary>
public sealed class StretchableJoystick : VirtualJoystick
{
    /// <summary>The image's height over its width.</summary>
    public const string SHADER_RATIO_PROPERTYID = "_Ratio";

    /// <summary>How far the image reaches behind the press, in widths.</summary>
    public const string SHADER_UNSTRETCHEDAREA_PROPERTYID = "_UnstretchedArea";

    private const float RELAX_RATE = 10;
    private const float HIDING_STRETCH = 5;

    private static readonly Shader s_Shader = new("Stretchable",
        new(Shader.COLOR, Color.White), new(SHADER_RATIO_PROPERTYID, 1), new(SHADER_UNSTRETCHEDAREA_PROPERTYID, 0.5f));

    private Image m_Image = null!;
    private Material m_Material = null!;
    private Vector2 m_AnchorPosition;
    private Vector2 m_Direction;
    private float m_UnstretchedRatio;

    public override Vector2 NormalizedDirection => IsDragging ? m_Direction : Vector2.Zero;

    private float Width => m_Joystick.Size.X;

    private float Height
    {
        get => m_Joystick.Size.Y;
        set => m_Joystick.Size = new(Width, value);
    }

    public static Material NewMaterial() => new(s_Shader);

    public void AnchorOnScreen(Vector2 pixel)
    {
        // A new press points nowhere until it moves, wherever the last one pointed.
        (IsDragging, m_AnchorPosition, m_Direction, Height) = (true, ToLocal(pixel), Vector2.Zero, Width);
        m_Image.Enabled = true;
    }

    public void StretchTo(Vector2 pixel)
    {
        var offset = ToLocal(pixel) - m_AnchorPosition;
        Height = offset.Length() + Width;
        m_Direction = DirectionOf(offset);
        m_Joystick.Euler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(-m_Direction.X, m_Direction.Y)));
    }

    public void Release() => IsDragging = false;

    public void ForceHide() => (IsDragging, m_Image.Enabled) = (false, false);

    public override void OnPointerDown(PointerEvent pointer) => AnchorOnScreen(pointer.Position);

    public override void OnDrag(PointerEvent pointer) => StretchTo(pointer.Position);

    public override void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Image = m_Joystick.Get<Image>();
        m_Material = m_Image.Material ??= NewMaterial();
        m_UnstretchedRatio = m_Material.GetFloat(SHADER_UNSTRETCHEDAREA_PROPERTYID);
    }

    protected override void OnFrame()
    {
        m_Material.SetFloat(SHADER_RATIO_PROPERTYID, Height / Width);
        if (IsDragging || Height == Width)
        {
            m_Joystick.AnchoredPosition = m_AnchorPosition - m_Joystick.Up.WithoutZ() * Width * m_UnstretchedRatio;
            return;
        }

        Height += (Width - Height) * Scalar.Saturate(Clock.Delta * RELAX_RATE);
        if (Height - Width <= HIDING_STRETCH)
            m_Image.Enabled = false;
    }

    private Vector2 ToLocal(Vector2 pixel) => (pixel - m_Anchor) / m_Joystick.Scale.WithoutZ();
}
