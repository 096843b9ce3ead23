using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>A linked pair of shaders, built from one embedded file that holds both behind VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    /// <summary>Builds Shaders/<paramref name="name"/>.glsl with the given switches defined.</summary>
    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();

        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        var source = string.Concat(switches.Select(symbol => $"#define {symbol}\n")) + reader.ReadToEnd();
        var vertex = Attach(ShaderType.VertexShader, $"#define VERTEX\n#define PASSED out\n{source}", name);
        var fragment = Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n#define PASSED in\n{source}", name);

        gl.LinkProgram(_handle);
        // The program keeps what it was linked from; a shader deleted goes with what it was compiled to only once
        // nothing holds it.
        gl.DetachShader(_handle, vertex);
        gl.DetachShader(_handle, fragment);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(name, gl.GetProgramInfoLog(_handle));
    }

    /// <summary>Where a uniform lives. Setting one that this variant lacks does nothing.</summary>
    public int Locate(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    public void Use() => _gl.UseProgram(_handle);

    public void Set(int uniform, Vector2 value) => _gl.Uniform2(uniform, value.X, value.Y);

    public void Set(int uniform, Vector3 value) => _gl.Uniform3(uniform, value.X, value.Y, value.Z);

    public void Set(int uniform, Vector4 value) => _gl.Uniform4(uniform, value.X, value.Y, value.Z, value.W);

    public void Set(int uniform, float value) => _gl.Uniform1(uniform, value);

    /// <summary>Sets an integer, such as the texture unit a sampler reads.</summary>
    public void Set(int uniform, int value) => _gl.Uniform1(uniform, value);

    public void Set(int uniform, Matrix4x4 value) => _gl.UniformMatrix4(uniform, 1, false, (float*)&value);

    private static StartupException Refused(string name, string log) =>
        new($"The graphics driver refused the {name} shader: {log.ReplaceLineEndings(" ")}");

    /// <summary>Compiles a shader and attaches it, marked for deletion as soon as it is detached.</summary>
    private uint Attach(ShaderType type, string source, string name)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(name, _gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
        return shader;
    }
}
