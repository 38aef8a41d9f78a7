using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>Shows and hides one part of an object, for its <see cref="HideEntityCheat"/>.</summary>
public interface ICheatHider
{
    void Toggle(bool enable);
}

/// <summary>Hides the whole object.</summary>
public sealed class CheatHider_Object : Component, ICheatHider
{
    public void Toggle(bool enable) => SceneObject.Active = enable;
}

/// <summary>Hides a part by disabling it.</summary>
public abstract class SwitchingHider<T> : Component, ICheatHider where T : Component
{
    public void Toggle(bool enable) => Get<T>().Enabled = enable;
}

/// <summary>Hides the object's mesh.</summary>
public sealed class CheatHider_MeshRenderer : SwitchingHider<MeshRenderer>;

/// <summary>Hides the object's canvas and all that it draws.</summary>
public sealed class CheatHider_Canvas : SwitchingHider<Canvas>;

/// <summary>Hides the drop shadow of the object's graphic.</summary>
public sealed class CheatHider_Shadow : SwitchingHider<Shadow>;

/// <summary>Hides the object's line.</summary>
public sealed class CheatHider_LineRenderer : SwitchingHider<LineRenderer>;

/// <summary>Hides a part by making it transparent, and shows it in the colour that it began with.</summary>
public abstract class FadingHider : Component, ICheatHider
{
    private Color m_Color;

    protected abstract Color Color { get; set; }

    public void Toggle(bool enable) => Color = enable ? m_Color : new(1, 1, 1, 0);

    protected override void OnCreate() => m_Color = Color;
}

/// <summary>Hides the object's interface graphic.</summary>
public sealed class CheatHider_Graphics : FadingHider
{
    protected override Color Color { get => Get<Graphic>().Color; set => Get<Graphic>().Color = value; }
}

/// <summary>Hides the object's sprite.</summary>
public sealed class CheatHider_SpriteRenderer : FadingHider
{
    protected override Color Color { get => Get<SpriteRenderer>().Color; set => Get<SpriteRenderer>().Color = value; }
}
