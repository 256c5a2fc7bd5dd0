/*
 * Wraps a linked program and sends it uniform values, skipping those it already holds. The
 * constructor asks GL for the active uniforms and sorts them into samplers, texel sizes, four that
 * are set per draw, and the rest, which come from materials and globals. Device puts the program
 * in use, calls Apply, then binds textures by the sampler list and sets the texel sizes through
 * Set.
 */
using Silk.NET.OpenGL;

namespace Engine.Rendering.Gpu;

/// <summary>A linked program, which remembers what its uniforms hold so that only changes are sent.</summary>
internal sealed unsafe class GpuProgram
{
    private const string TexelSizeSuffix = "_TexelSize";

    private readonly GL gl;
    private readonly List<Uniform> shared = [];
    /// <summary>
    /// Null where the program has no such active uniform; Set then does nothing.
    /// </summary>
    private readonly Uniform? model, tint, viewProjection, viewport;
    /// <summary>
    /// What the shared uniforms were last filled from. It starts with no material, so the first
    /// Apply fills them.
    /// </summary>
    private (Material? Material, int MaterialVersion, int GlobalsVersion) applied;

    public GpuProgram(GL gl, uint handle)
    {
        (this.gl, Handle) = (gl, handle);
        // Uniform1 below writes to the program in use. The program stays in use afterwards.
        gl.UseProgram(handle);
        foreach (var uniform in Enumerable.Range(0, gl.GetProgram(handle, GLEnum.ActiveUniforms)).Select(Describe))
        {
            if (uniform.Type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                // Samplers are numbered in the order found, and the unit is sent just once, here.
                gl.Uniform1(uniform.Location, Samplers.Count);
                Samplers.Add(uniform.Id);
            }
            else if (uniform.Name.EndsWith(TexelSizeSuffix))
            {
                // The name without its suffix is the texture's: "_Foo_TexelSize" goes with "_Foo".
                TexelSizes.Add((uniform.Name[..^TexelSizeSuffix.Length], uniform));
            }
            else
            {
                shared.Add(uniform);
            }
        }

        (model, tint) = (Take("_Model"), Take("_Tint"));
        (viewProjection, viewport) = (Take("_ViewProjection"), Take("_Viewport"));
    }

    public uint Handle { get; }

    /// <summary>Each reads the texture unit of its index.</summary>
    public List<PropertyId> Samplers { get; } = [];

    public List<(PropertyId Sampler, Uniform Size)> TexelSizes { get; } = [];

    /// <summary>Sets all uniforms but those that go with textures. The program must be in use.</summary>
    public void Apply(in Draw draw, ShaderValues globals, in Matrix4x4 worldToClip, Rect pixels)
    {
        Set(model, draw.LocalToWorld);
        Set(viewProjection, worldToClip);
        Set(tint, draw.Tint.ToVector());
        Set(viewport, new Vector4(pixels.Min, pixels.Width, pixels.Height));
        // The four above can differ between draws of one material, so they are sent before this
        // shortcut.
        if (applied == (draw.Material, draw.Material.Version, globals.Version))
            return;

        applied = (draw.Material, draw.Material.Version, globals.Version);
        foreach (var uniform in shared)
        {
            // The material wins over the globals. With neither, the initial value goes back in, or
            // the previous material's would linger.
            var isSet = draw.Material.TryGet(uniform.Id, out var value) || globals.TryGet(uniform.Id, out value);
            Set(uniform, isSet ? value.Numbers : uniform.Initial);
        }
    }

    public void Set(Uniform? uniform, Vector4 value) => Set(uniform, new Matrix4x4 { X = value });

    private void Set(Uniform? uniform, Matrix4x4 value)
    {
        // Current mirrors what GL holds, so a uniform must not be set other than through here.
        if (uniform is null || uniform.Current == value)
            return;

        uniform.Current = value;
        switch (uniform.Type)
        {
            // Sent untransposed, so each row here becomes a column in GLSL. The smaller types read
            // just the leading numbers of the first row.
            case UniformType.FloatMat4: gl.UniformMatrix4(uniform.Location, 1, false, &value.M11); break;
            case UniformType.FloatVec4: gl.Uniform4(uniform.Location, 1, &value.M11); break;
            case UniformType.FloatVec3: gl.Uniform3(uniform.Location, 1, &value.M11); break;
            case UniformType.FloatVec2: gl.Uniform2(uniform.Location, 1, &value.M11); break;
            case UniformType.Float: gl.Uniform1(uniform.Location, value.M11); break;
            case UniformType.Int or UniformType.Bool: gl.Uniform1(uniform.Location, (int)value.M11); break;
        }
    }

    private Uniform Describe(int index)
    {
        var name = gl.GetActiveUniform(Handle, (uint)index, out _, out var type);
        var location = gl.GetUniformLocation(Handle, name);
        var initial = default(Matrix4x4);
        // GL writes only as many floats as the type has; the others stay 0, as they do in values
        // that Set pads.
        gl.GetUniform(Handle, location, &initial.M11);
        return new Uniform(name, location, type, initial);
    }

    /// <summary>
    /// Removing it from the shared list keeps Apply's loop from overwriting it with a material's
    /// value or the initial one.
    /// </summary>
    private Uniform? Take(string name)
    {
        var uniform = shared.Find(uniform => uniform.Name == name);
        shared.Remove(uniform!);
        return uniform;
    }

    internal sealed record Uniform(string Name, int Location, UniformType Type, Matrix4x4 Initial)
    {
        public PropertyId Id { get; } = Name;

        public Matrix4x4 Current { get; set; } = Initial;
    }
}
