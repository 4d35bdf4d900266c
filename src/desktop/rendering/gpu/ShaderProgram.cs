/*
 * Builds a GL program from a vertex and a fragment shader embedded in the assembly, and sets its
 * uniforms through a cache of their locations. A source that does not compile or link throws with
 * the driver's log. Setting a uniform acts on the program in use, so Use has to come before any
 * Set. The constants fix which texture unit serves which purpose, and the constructor points the
 * samplers at them.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Desktop.Rendering;

/// <summary>A pair of embedded shader sources, compiled with some definitions, and its uniforms by name.</summary>
internal sealed unsafe class ShaderProgram
{
    public const TextureUnit PictureUnit = TextureUnit.Texture0;
    public const TextureUnit SecondPictureUnit = TextureUnit.Texture1;
    public const TextureUnit ShadowUnit = TextureUnit.Texture2;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, string definition = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name + ".vert", definition);
        Attach(ShaderType.FragmentShader, name + ".frag", definition);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        }

        Use();
        // A sampler takes the unit's index, not its enum value, hence the subtraction, which gives
        // 1 here and 2 for the shadow map. A program without such a sampler gets location -1,
        // which GL ignores.
        gl.Uniform1(Locate("secondPicture"), SecondPictureUnit - PictureUnit);
        gl.Uniform1(Locate("shadowMap"), ShadowUnit - PictureUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void SetRgb(string name, Color color) => gl.Uniform3(Locate(name), color.R, color.G, color.B);

    /// <summary>
    /// System.Numerics stores rows for row vectors and GL reads columns for column vectors, so the
    /// same bytes serve untransposed. The parameter lies on the stack and needs no pinning.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // A location of -1 is cached too, so an absent name is looked up only once.
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string file, string definition)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        // The version has to precede the definition, and the line directive restarts the count so
        // that the driver's messages give line numbers of the embedded file.
        gl.ShaderSource(shader, $"#version 330 core\n{(definition == "" ? "" : "#define " + definition)}\n#line 1\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
