using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>One variant of the lit shader with the locations of its uniforms.</summary>
internal struct LitShader
{
    public Shader Shader;
    private int _lightDir, _lightColor, _ambient, _viewPos, _gloss, _unlit;

    public static LitShader Load(string fragment)
    {
        var sh = Raylib.LoadShaderFromMemory(Shaders.LitVertex, fragment);
        return new LitShader
        {
            Shader = sh,
            _lightDir = Raylib.GetShaderLocation(sh, "lightDir"),
            _lightColor = Raylib.GetShaderLocation(sh, "lightColor"),
            _ambient = Raylib.GetShaderLocation(sh, "ambient"),
            _viewPos = Raylib.GetShaderLocation(sh, "viewPos"),
            _gloss = Raylib.GetShaderLocation(sh, "gloss"),
            _unlit = Raylib.GetShaderLocation(sh, "unlit"),
        };
    }

    public readonly void SetFrame(DrawList3D.View v)
    {
        Raylib.SetShaderValue(Shader, _lightDir, v.LightDir, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _lightColor, v.LightColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, v.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPos, v.Eye, ShaderUniformDataType.Vec3);
    }

    public readonly void SetMaterial(float gloss, bool unlit)
    {
        Raylib.SetShaderValue(Shader, _gloss, gloss, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    public readonly void Unload()
    {
        if (Shader.Id != 0) Raylib.UnloadShader(Shader);
    }
}
