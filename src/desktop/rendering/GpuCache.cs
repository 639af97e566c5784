using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LastIsle.Desktop.Rendering;

/// <summary>
/// Keeps meshes and textures on the graphics card from their first use until they have long gone undrawn, or newer ones
/// need the room.
/// </summary>
sealed unsafe class GpuCache(Gl gl)
{
    const int FramesKept = 450;

    /// <summary>Room for what is out of sight: enough for a look behind, not for all the land that a fast ride leaves.</summary>
    const int SpareBytes = 24 << 20;

    readonly Dictionary<Mesh, Upload> meshes = [];
    readonly Dictionary<Texture, Upload> textures = [];
    Upload loose;
    int frame;

    /// <summary>The vertex array of a mesh.</summary>
    public int this[Mesh mesh] => Use(meshes, mesh, static (cache, mesh) => cache.Send(mesh));

    /// <summary>The texture's name on the card.</summary>
    public int this[Texture texture] => Use(textures, texture, static (cache, texture) => cache.Send(texture));

    /// <summary>The vertex array of this frame's loose triangles.</summary>
    public int Loose => loose.Name;

    /// <summary>A vertex array without data, for a shader that makes up its own corners.</summary>
    public int Empty { get; } = Gl.Create(gl.GenVertexArrays);

    public void BeginFrame(LooseGeometry geometry)
    {
        Sweep();
        frame++;
        if (loose.Name == 0)
            loose = CreateVertexArray();
        gl.BindBuffer(Gl.VertexBuffer, loose.Vertices);
        gl.Fill(Gl.VertexBuffer, geometry.Vertices, Gl.StreamDraw);
    }

    /// <summary>Sends a thing on its first use, and notes that it is used in this frame.</summary>
    int Use<T>(Dictionary<T, Upload> uploads, T thing, Func<GpuCache, T, Upload> send) where T : notnull
    {
        ref var upload = ref CollectionsMarshal.GetValueRefOrAddDefault(uploads, thing, out bool known);
        if (!known)
            upload = send(this, thing);
        upload.LastUsed = frame;
        return upload.Name;
    }

    Upload Send(Mesh mesh)
    {
        var upload = CreateVertexArray() with { Indices = Gl.Create(gl.GenBuffers) };
        gl.Fill(Gl.VertexBuffer, mesh.Vertices, Gl.StaticDraw);
        gl.BindBuffer(Gl.IndexBuffer, upload.Indices);
        gl.Fill(Gl.IndexBuffer, mesh.Indices, Gl.StaticDraw);
        return upload;
    }

    Upload Send(Texture texture)
    {
        int name = Gl.Create(gl.GenTextures);
        gl.BindTexture(Gl.Texture2D, name);
        fixed (uint* pixels = texture.Pixels)
            gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        if (texture.Mipmapped)
            gl.GenerateMipmap(Gl.Texture2D);
        gl.SetSampling(texture.Mipmapped ? Gl.LinearMipmaps : Gl.Linear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        return new Upload(name);
    }

    Upload CreateVertexArray()
    {
        var upload = new Upload(Gl.Create(gl.GenVertexArrays), Gl.Create(gl.GenBuffers));
        gl.BindVertexArray(upload.Name);
        gl.BindBuffer(Gl.VertexBuffer, upload.Vertices);

        // The members of a Vertex, in their order: position, normal, colour, texture coordinates, bone.
        ReadOnlySpan<(int Count, int Type, bool Scaled)> members =
        [
            (3, Gl.Float, false), (3, Gl.Float, false), (4, Gl.UnsignedByte, true), (2, Gl.Float, false),
            (1, Gl.UnsignedByte, false),
        ];
        for (int slot = 0, offset = 0; slot < members.Length; slot++)
        {
            var (count, type, scaled) = members[slot];
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, count, type, scaled ? 1 : 0, Unsafe.SizeOf<Vertex>(), offset);
            offset += type == Gl.Float ? count * sizeof(float) : count;
        }
        return upload;
    }

    void Sweep()
    {
        int oldestKept = OldestFrameKept();
        Forget(meshes, oldestKept, static (gl, upload) =>
        {
            Gl.Delete(gl.DeleteVertexArrays, upload.Name);
            Gl.Delete(gl.DeleteBuffers, upload.Vertices);
            Gl.Delete(gl.DeleteBuffers, upload.Indices);
        });
        Forget(textures, oldestKept, static (gl, upload) => Gl.Delete(gl.DeleteTextures, upload.Name));
    }

    void Forget<T>(Dictionary<T, Upload> uploads, int oldestKept, Action<Gl, Upload> delete) where T : notnull
    {
        foreach (var (thing, upload) in uploads)
        {
            if (upload.LastUsed >= oldestKept)
                continue;
            delete(gl, upload);
            uploads.Remove(thing);
        }
    }

    /// <summary>The last frame's things all stay, and as many frames' before it as fit into the spare bytes.</summary>
    int OldestFrameKept()
    {
        Span<int> bytesByAge = stackalloc int[FramesKept + 1];
        foreach (var (mesh, upload) in meshes)
            bytesByAge[AgeOf(upload)] += MemoryMarshal.AsBytes(mesh.Vertices).Length + MemoryMarshal.AsBytes(mesh.Indices).Length;
        foreach (var (texture, upload) in textures)
            bytesByAge[AgeOf(upload)] += MemoryMarshal.AsBytes(texture.Pixels).Length;

        int age = 1;
        for (long spare = SpareBytes; age < FramesKept && bytesByAge[age] <= spare; age++)
            spare -= bytesByAge[age];
        return frame - age + 1;
    }

    int AgeOf(Upload upload) => Math.Min(frame - upload.LastUsed, FramesKept);

    record struct Upload(int Name, int Vertices = 0, int Indices = 0, int LastUsed = 0);
}
