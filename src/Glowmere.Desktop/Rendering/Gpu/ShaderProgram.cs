/*
 * Builds a program from two embedded GLSL files and sets its uniforms by name. The first Use
 * compiles and links, and later ones only make the program current. Set writes to whichever
 * program is current, so Use has to come before it; every Set returns the program, which lets
 * calls be chained.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>Two of the embedded shader files, linked when they are first used.</summary>
internal sealed unsafe partial class ShaderProgram(GL gl, string vertexFile, string fragmentFile)
{
    /// <summary>
    /// Spares the driver a lookup for each Set. A name the program lacks is kept as -1, which
    /// OpenGL ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    private uint handle;

    [GeneratedRegex("#include \"(.+)\\.glsl\"")]
    private static partial Regex Include { get; }

    public ShaderProgram Use()
    {
        if (handle == 0)
            Link();
        gl.UseProgram(handle);
        return this;
    }

    public ShaderProgram Set(string name, float value) => Set(name, new Vector4(value), 1);

    public ShaderProgram Set(string name, Vector2 value) => Set(name, value.AsVector4(), 2);

    public ShaderProgram Set(string name, Vector4 value) => Set(name, value, 4);

    public ShaderProgram Set(string name, Matrix4x4 value)
    {
        // Rows are sent as they lie in memory and OpenGL takes them for columns, so the shader
        // multiplies matrix * vector.
        gl.UniformMatrix4(Locate(name), 1, false, &value.M11);
        return this;
    }

    public ShaderProgram Set(string name, int unit, Texture2D texture)
    {
        texture.Bind(unit);
        gl.Uniform1(Locate(name), unit);
        return this;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}.glsl")
            ?? throw new FileNotFoundException($"There is no shader '{file}'."));
        // Each include line is replaced by the file it names, whose own includes are expanded
        // first.
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private ShaderProgram Set(string name, Vector4 value, int components)
    {
        var location = Locate(name);
        if (components == 1)
            gl.Uniform1(location, value.X);
        else if (components == 2)
            gl.Uniform2(location, value.X, value.Y);
        else
            gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
        return this;
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    private void Link()
    {
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"'{fragmentFile}' does not link: {gl.GetProgramInfoLog(handle)}");
    }

    private void Attach(ShaderType stage, string file)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version before anything else, so it is put ahead of the expanded text.
        gl.ShaderSource(shader, "#version 330 core\n" + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"'{file}' does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader: it goes when the program it is attached to does.
        gl.DeleteShader(shader);
    }
}
