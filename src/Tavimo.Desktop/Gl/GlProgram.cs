/*
 * Wraps one linked shader program and feeds it the values of each draw call. Link builds the
 * handle, and the constructor then asks the program for its active uniforms, giving each sampler a
 * texture unit and noting the initial value of each float, pair and vector of four. Use sends a
 * call's values, or those initial ones where the call has none, and binds its textures. OpenGL
 * keeps uniforms per program, which lets Send skip unchanged values.
 */
using Silk.NET.OpenGL;

namespace Tavimo.Desktop;

/// <summary>A linked program that remembers its uniforms' defaults, so that one material's values never leak into another's.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<Uniform> _uniforms = [];
    private readonly List<PropertyId> _samplers = [];

    public GlProgram(GL gl, uint handle)
    {
        (_gl, _handle) = (gl, handle);
        // Uniform1 below writes to the program in use, so this one must be current first.
        gl.UseProgram(handle);
        for (uint i = 0, count = (uint)gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i < count; i++)
        {
            string name = gl.GetActiveUniform(handle, i, out _, out var type);
            int location = gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2D)
            {
                // A sampler's unit is its place in the list, 0 for the first and 1 for the second;
                // Use binds textures by the same index.
                gl.Uniform1(location, _samplers.Count);
                _samplers.Add(name);
            }
            else if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec4)
            {
                var initial = Vector4.Zero;
                // Fills only as many components as the uniform has, so a single float leaves Y, Z
                // and W at zero.
                gl.GetUniform(handle, location, (float*)&initial);
                _uniforms.Add(new Uniform(name, location, type, initial));
            }
        }
    }

    /// <summary>The linked program's handle, or 0 with the driver's complaints.</summary>
    public static uint Link(GL gl, string vertexSource, string fragmentSource, out string errors)
    {
        uint program = gl.CreateProgram();
        errors = Attach(ShaderType.VertexShader, vertexSource) + Attach(ShaderType.FragmentShader, fragmentSource);
        // Compile failures are not checked on their own: a shader that did not compile makes the
        // linking fail, and its log is already in errors.
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return program;

        errors = (errors + gl.GetProgramInfoLog(program)).Trim();
        gl.DeleteProgram(program);
        return 0;

        string Attach(ShaderType stage, string source)
        {
            uint shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            string log = gl.GetShaderInfoLog(shader);
            // Only marks the shader for deletion while it is attached; it goes when the program
            // does.
            gl.DeleteShader(shader);
            return log;
        }
    }

    /// <summary>Has the bound texture read from one of its mipmaps alone, or from them all.</summary>
    public static void ReadLevel(GL gl, int? level)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        // Level 2 makes 2 the base and filters within it alone; null starts at 0 and blends
        // between mipmaps. The texture keeps this setting, so Use sets it again for every draw.
        gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, level ?? 0);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(level is null ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
    }

    public void Use(in DrawCall call)
    {
        _gl.UseProgram(_handle);
        foreach (var uniform in _uniforms)
            Send(uniform, call.ValueOf(uniform.Id) ?? uniform.Default);

        for (int unit = 0; unit < _samplers.Count; unit++)
        {
            // The unit is chosen first, because asking for a texture may upload it through whichever unit is active.
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _gl.BindTexture(TextureTarget.Texture2D, call.TextureOf(_samplers[unit]));
            ReadLevel(_gl, call.Level);
        }
    }

    private void Send(Uniform uniform, Vector4 value)
    {
        if (value == uniform.Current)
            return;

        uniform.Current = value;
        if (uniform.Type == UniformType.Float)
            _gl.Uniform1(uniform.Location, value.X);
        else if (uniform.Type == UniformType.FloatVec2)
            _gl.Uniform2(uniform.Location, value.X, value.Y);
        else
            _gl.Uniform4(uniform.Location, value);
    }

    private sealed record Uniform(PropertyId Id, int Location, UniformType Type, Vector4 Default)
    {
        /// <summary>
        /// Starts at the default because the freshly linked program already holds that value.
        /// </summary>
        public Vector4 Current { get; set; } = Default;
    }
}
