/*
 * Returns a stored PNG when an identical shot was painted before, and otherwise paints and stores
 * it. Get looks for a file named by KeyOf, a hash over the meshes and settings of the shot.
 * Without an artifacts folder above the program, it paints each time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace CinderMill.Kits.Models;

/// <summary>Keeps finished pictures among the build's artifacts, each named after all that went into it.</summary>
internal static class PictureCache
{
    /// <summary>Raise this whenever the rasteriser or its light would paint the same shot differently.</summary>
    private const int Version = 2;

    /// <summary>
    /// Hashing a mesh is done once per object, so a mesh must not change after its first use here.
    /// The weak keys let meshes be collected.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, byte[]> MeshDigests = [];
    private static readonly string? Folder = FindFolder();

    public static byte[] Get(Shot shot, Func<byte[]> paint)
    {
        if (Folder is null)
        {
            return paint();
        }

        var path = Path.Combine(Folder, $"{KeyOf(shot)}.png");
        if (File.Exists(path))
        {
            return File.ReadAllBytes(path);
        }

        // Renamed into place, so that a bake that is killed or runs beside another leaves no half picture.
        var (picture, draft) = (paint(), Path.Combine(Folder, Path.GetRandomFileName()));
        File.WriteAllBytes(draft, picture);
        try
        {
            File.Move(draft, path);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another bake got there first with the same key, so its file serves and the draft
            // goes.
            File.Delete(draft);
        }

        return picture;
    }

    public static string KeyOf(Shot shot)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add<float>(Version, shot.Width, shot.Height, shot.Yaw, shot.Pitch, shot.Size, shot.Margin, shot.FloorHeight);
        // A missing focus needs a value of its own, or it would hash like a real point.
        Add(shot.Focus ?? new Vector3(float.MaxValue));
        Add(shot.Background);
        foreach (var part in shot.Subject)
        {
            hash.AppendData(MeshDigests.GetValue(part.Mesh, DigestOf));
            Add(part.Pose);
            Add(part.Tint);
            Add((int)part.Shading, part.CastsShadow ? 1 : 0);
        }

        // Half of the hash, 16 bytes, gives a name of 32 hex digits.
        return Convert.ToHexStringLower(hash.GetHashAndReset().AsSpan(0, 16));

        void Add<T>(params ReadOnlySpan<T> values)
            where T : struct => hash.AppendData(MemoryMarshal.AsBytes(values));
    }

    private static byte[] DigestOf(Mesh mesh) =>
    [
        .. SHA256.HashData(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan())),
        .. SHA256.HashData(MemoryMarshal.AsBytes(mesh.Indices.AsSpan())),
    ];

    /// <summary>
    /// Walks up from the program's folder to the nearest one named artifacts; null if there is
    /// none.
    /// </summary>
    private static string? FindFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is { Name: not "artifacts" })
        {
            folder = folder.Parent;
        }

        return folder?.CreateSubdirectory("pictures").FullName;
    }
}
