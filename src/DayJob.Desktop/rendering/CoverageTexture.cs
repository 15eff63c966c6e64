using Raylib_cs;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// A font atlas kept as one byte of coverage a pixel in place of raylib's grey-and-alpha pair,
/// whose grey is always white: half the memory on the GPU and in the baked copy. The texture is
/// told to read as white with the coverage as alpha, so text draws through raylib's own shader
/// exactly as before.
/// </summary>
static unsafe class CoverageTexture
{
    const int Texture2D = 0x0DE1, SwizzleRgba = 0x8E46, One = 1, Red = 0x1903;

    static delegate* unmanaged<int, int, int*, void> texParameteriv;
    static bool looked;

    /// <summary>The alpha channel of a grey-and-alpha image as a new one-channel image; the caller unloads both.</summary>
    public static Image FromGrayAlpha(Image image)
    {
        int n = image.Width * image.Height;
        var coverage = (byte*)Raylib.MemAlloc((uint)n);
        var pairs = (byte*)image.Data;
        for (int i = 0; i < n; i++) coverage[i] = pairs[i * 2 + 1];
        return new Image { Data = coverage, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>
    /// Uploads an atlas. A one-channel atlas is swizzled to white-with-alpha; where the GL library
    /// cannot be reached for that, it goes up as the grey-and-alpha pair instead.
    /// </summary>
    public static Texture2D Upload(Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayscale) return Raylib.LoadTextureFromImage(atlas);
        if (TexParameteriv() is not null)
        {
            var texture = Raylib.LoadTextureFromImage(atlas);
            if (texture.Id == 0) return texture;
            int* swizzle = stackalloc int[] { One, One, One, Red };
            Rlgl.EnableTexture(texture.Id);
            texParameteriv(Texture2D, SwizzleRgba, swizzle);
            Rlgl.DisableTexture();
            return texture;
        }
        var pairs = Expanded(atlas);
        try { return Raylib.LoadTextureFromImage(pairs); }
        finally { Raylib.MemFree(pairs.Data); }
    }

    static Image Expanded(Image atlas)
    {
        int total = FontAtlasFile.DataSize(atlas.Width, atlas.Height, atlas.Mipmaps, PixelFormat.UncompressedGrayscale);
        var pairs = (byte*)Raylib.MemAlloc((uint)(total * 2));
        var coverage = (byte*)atlas.Data;
        for (int i = 0; i < total; i++) { pairs[i * 2] = 255; pairs[i * 2 + 1] = coverage[i]; }
        return atlas with { Data = pairs, Format = PixelFormat.UncompressedGrayAlpha };
    }

    static delegate* unmanaged<int, int, int*, void> TexParameteriv()
    {
        if (looked) return texParameteriv;
        looked = true;
        return texParameteriv = (delegate* unmanaged<int, int, int*, void>)GlLibrary.Export("glTexParameteriv");
    }
}
