using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>Builds shaders from the sources embedded in the program.</summary>
internal static class ShaderCompiler
{
    private const string Version = "#version 330 core\n";

    public static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderCompiler).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    public static Shader Compile(string name, string vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);

        // A shader that failed is silently replaced by the default one, which counts as valid.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver could not compile the game's shader ({name}).");
        return shader;
    }
}
