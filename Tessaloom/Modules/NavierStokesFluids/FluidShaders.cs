using Engine.Rendering;

namespace Tessaloom.NavierStokesFluids;

/// <summary>The shaders that come with the module, for a scene to give its <see cref="NSFluids"/>.</summary>
public static class FluidShaders
{
    /// <summary>The kernels, in the order of <see cref="NSFluids.Kernels"/>.</summary>
    public static ComputeShader Simulation { get; } =
        new("Fluid", Read("Fluid.comp"), "Advect", "Force", "PSetup", "PFinish", "Jacobi1", "Jacobi2");

    /// <summary>Pass 0 carries the dye, and pass 1 shows it.</summary>
    public static Shader Dye { get; } = new("Dye") { Passes = [Read("CarryDye.glsl"), Read("ShowDye.glsl")] };

    private static string Read(string file)
    {
        var stream = typeof(FluidShaders).Assembly.GetManifestResourceStream(file);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException(null, file));
        return reader.ReadToEnd();
    }
}
