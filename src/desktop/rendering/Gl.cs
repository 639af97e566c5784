/*
 * Binds OpenGL functions at run time and calls them through typed function pointers. The library
 * is loaded first, then the constructor looks up an address for each public function pointer field
 * by the field's name, and the small helpers wrap the calls that need a pointer to data. The
 * helpers act on whatever buffer, texture or program is bound at that moment, so callers bind
 * first. The context must already be current when the object is made, because the lookup and the
 * device name depend on it.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace LastIsle.Desktop.Rendering;

/// <summary>The few OpenGL 3.3 functions that the renderer calls, from the context that is current when this is made.</summary>
sealed unsafe class Gl
{
    /// <summary>
    /// These are OpenGL's own enum values and must match its headers; the names are shortened here
    /// and there, as VertexBuffer is for GL_ARRAY_BUFFER.
    /// </summary>
    public const int Triangles = 4, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    public const int Clockwise = 0x900, CounterClockwise = 0x901;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, PolygonOffsetFill = 0x8037;
    /// <summary>
    /// These two are bit flags, which one Clear can take together.
    /// </summary>
    public const int DepthBit = 0x100, ColorBit = 0x4000;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Depth = 0x1902, Depth24 = 0x81A6, Rgba = 0x1908, Rgba8 = 0x8058;
    /// <summary>
    /// Texture unit n is FirstTextureUnit + n, while a sampler uniform takes the plain n.
    /// </summary>
    public const int Texture2D = 0xDE1, FirstTextureUnit = 0x84C0;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601, LinearMipmaps = 0x2703;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int VertexBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int Framebuffer = 0x8D40, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    const int RendererName = 0x1F01;

#pragma warning disable CS0649 // The constructor fills these by their names.
    /// <summary>
    /// To add a function, declare a public field named as in OpenGL without its "gl", so that
    /// Enable finds glEnable. Nothing checks the parameter types against the real function: int
    /// serves for enums, names, counts and booleans, nint for sizes and offsets as wide as a
    /// pointer.
    /// </summary>
    public readonly delegate* unmanaged<int, void> Enable, Disable, Clear, FrontFace, DepthMask, DrawBuffer, ReadBuffer;
    public readonly delegate* unmanaged<int, void> UseProgram, BindVertexArray, EnableVertexAttribArray, ActiveTexture;
    public readonly delegate* unmanaged<int, void> GenerateMipmap;
    public readonly delegate* unmanaged<int, int, void> BlendFunc, BindBuffer, BindTexture, BindFramebuffer, BindRenderbuffer;
    public readonly delegate* unmanaged<int, int, void> Uniform1i;
    public readonly delegate* unmanaged<int, int*, void> GenBuffers, GenVertexArrays, GenTextures, GenFramebuffers;
    public readonly delegate* unmanaged<int, int*, void> GenRenderbuffers;
    public readonly delegate* unmanaged<int, int*, void> DeleteBuffers, DeleteVertexArrays, DeleteTextures;
    public readonly delegate* unmanaged<int, int, int, void> DrawArrays, TexParameteri;
    public readonly delegate* unmanaged<int, int, int, int, void> Viewport, FramebufferRenderbuffer;
    public readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D, RenderbufferStorageMultisample;
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer;
    public readonly delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public readonly delegate* unmanaged<int, int, int, nint, void> DrawElements;
    public readonly delegate* unmanaged<int, int, void*, void> Uniform4fv;
    public readonly delegate* unmanaged<int, int, int, void*, void> UniformMatrix4fv;
    public readonly delegate* unmanaged<float, float, void> PolygonOffset;
    public readonly delegate* unmanaged<void> Finish;
#pragma warning restore CS0649

    /// <summary>
    /// A field initializer runs before the constructor's body, so the handle is ready when Find
    /// first needs it.
    /// </summary>
    readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public Gl()
    {
        // A function pointer's field is a plain address, and each is named after its function.
        foreach (var field in typeof(Gl).GetFields().Where(field => field.FieldType.IsFunctionPointer))
            field.SetValue(this, Find("gl" + field.Name));
        DeviceName = Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(RendererName)) ?? "";
    }

    public string DeviceName { get; }

    /// <summary>
    /// The name is a local on the stack, so its address can be passed without pinning.
    /// </summary>
    public static int Create(delegate* unmanaged<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the whole store of the buffer bound to the target; three uints make 12 bytes.
    /// OpenGL copies the data during the call, so the pin need not last longer. An empty span gives
    /// a null pointer and size zero, which leaves an empty buffer.
    /// </summary>
    public void Fill<T>(int target, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>
    /// Uniforms belong to the program in use, so UseProgram comes first. OpenGL ignores location
    /// -1, which stands for a uniform that the program does not have.
    /// </summary>
    public void SetUniform(int location, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
            Uniform4fv(location, values.Length, start);
    }

    public void SetUniform(int location, params ReadOnlySpan<Matrix4x4> values)
    {
        // The 0 means no transposing. Matrix4x4 stores rows for row vectors, and OpenGL reads the
        // same 16 floats as columns for column vectors, so the translation in the fourth row lands
        // in the fourth column, where a shader's matrix * vector expects it.
        fixed (Matrix4x4* start = values)
            UniformMatrix4fv(location, values.Length, 0, start);
    }

    /// <summary>Sets how the bound texture is filtered and what lies beyond its edges.</summary>
    public void SetSampling(int minFilter, int wrap)
    {
        TexParameteri(Texture2D, MinFilter, minFilter);
        // Mipmaps serve only for shrinking, so the magnifying filter is the same with or without
        // them.
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
    }

    nint Find(string function)
    {
        // The library's exports are tried first, because wglGetProcAddress knows the newer
        // functions but not the oldest ones, which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(library, function, out nint address))
            return address;
        nint lookUp =
            NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup reads a C string, hence the zero at the end and the pin for the length of the
        // call.
        fixed (byte* name = Encoding.ASCII.GetBytes(function + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(name);
    }
}
