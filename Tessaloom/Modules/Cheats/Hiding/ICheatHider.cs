using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>Shows and hides one part of an object, for its <see cref="HideEntityCheat"/>.</summary>
public interface ICheatHider
{
    void Toggle(bool enable);
}

public sealed class CheatHider_Object : Component, ICheatHider
{
    public void Toggle(bool enable) => SceneObject.Active = enable;
}

/// <summary>Hides a part by disabling it.</summary>
public abstract class SwitchingHider<T> : Component, ICheatHider where T : Component
{
    public void Toggle(bool enable) => Get<T>().Enabled = enable;
}

public sealed class CheatHider_MeshRenderer : SwitchingHider<MeshRenderer>;

public sealed class CheatHider_Canvas : SwitchingHider<Canvas>;

public sealed class CheatHider_Shadow : SwitchingHider<Shadow>;

public sealed class CheatHider_LineRenderer : SwitchingHider<LineRenderer>;

/// <summary>Hides a part by making it transparent, and shows it in the colour that it began with.</summary>
public abstract class FadingHider : Component, ICheatHider
{
    private Color m_Color;

    protected abstract Color Color { get; set; }

    public void Toggle(bool enable) => Color = enable ? m_Color : new(1, 1, 1, 0);

    protected override void OnCreate() => m_Color = Color;
}

public sealed class CheatHider_Graphics : FadingHider
{
    protected override Color Color { get => Get<Graphic>().Color; set => Get<Graphic>().Color = value; }
}

public sealed class CheatHider_SpriteRenderer : FadingHider
{
    protected override Color Color { get => Get<SpriteRenderer>().Color; set => Get<SpriteRenderer>().Color = value; }
}
