using Engine.Rendering;
using Engine.UI;
using Tessaloom.Core;

namespace Tessaloom.QuickAccessors;

/// <summary>The four channels of something's colour. Nothing is cached.</summary>
public abstract class QuickColorChannels
{
    public float r { get => Value.R; set => Value = Value.SetR(value); }

    public float g { get => Value.G; set => Value = Value.SetG(value); }

    public float b { get => Value.B; set => Value = Value.SetB(value); }

    public float a { get => Value.A; set => Value = Value.SetA(value); }

    protected abstract Color Value { get; set; }
}

/// <summary>The channels of an image's colour.</summary>
public sealed class QuickImageColor(Image image) : QuickColorChannels
{
    private readonly Image m_Image = image;

    protected override Color Value { get => m_Image.Color; set => m_Image.Color = value; }
}

/// <summary>The channels of a sprite's colour.</summary>
public sealed class QuickSpriteRendererColor(SpriteRenderer spriteRenderer) : QuickColorChannels
{
    private readonly SpriteRenderer m_SpriteRenderer = spriteRenderer;

    protected override Color Value { get => m_SpriteRenderer.Color; set => m_SpriteRenderer.Color = value; }
}

/// <summary>The channels of a colour property of a material.</summary>
public sealed class QuickMaterialColor(Material material, string colorName) : QuickColorChannels
{
    private readonly Material m_Material = material;
    private readonly string m_ShaderProperty = colorName;

    protected override Color Value
    {
        get => m_Material.GetColor(m_ShaderProperty);
        set => m_Material.SetColor(m_ShaderProperty, value);
    }
}
