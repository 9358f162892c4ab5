using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// A sprite's texture lives through set steps: painted in the background or at once, shown,
/// painted again for a new resolution while the old picture is still drawn, drawn plain when no
/// picture could be made, and let go when the window closes. A step out of turn throws and leaves
/// the slot as it was. (The slot touches no graphics card: the textures here are only numbers.)
/// </summary>
public sealed class TextureSlotTests
{
    static readonly Texture2D White = Made(1, 1, 1), First = Made(2, 40, 20), Second = Made(3, 80, 40);

    static Texture2D Made(uint id, int width, int height) =>
        new() { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    static TextureSlot NewSlot() => new(new Sprite("cloud", 20, 10, 100f, () => new byte[20 * 10 * 4], r => new SpritePicture(2, 1, r)));

    /// <summary>A painting the test lets go at once (it may already be under way in the background).</summary>
    static BackgroundPaint Painting(TextureSlot slot) => new(slot.Sprite!, 2f);

    static void LetGo(BackgroundPaint painting) => painting.Abandon();

    [Fact]
    public void A_texture_is_painted_shown_painted_again_for_a_new_size_and_let_go()
    {
        var slot = NewSlot();
        Assert.Equal((TextureState.Unpainted, false, 0), (slot.State, slot.HasTexture, slot.Version));

        // Painted ahead in the background, then taken: still nothing to draw until it is shown.
        slot.StartPainting(Painting(slot));
        Assert.Equal((TextureState.Painting, false), (slot.State, slot.HasTexture));
        LetGo(slot.TakePainting());
        Assert.Equal(TextureState.Unpainted, slot.State);
        Assert.Null(slot.Painting);

        Assert.Null(slot.Show(First, 2f, covers: true));
        Assert.Equal((TextureState.Ready, true, 1, 2f, true), (slot.State, slot.HasTexture, slot.Version, slot.Resolution, slot.Opaque));
        Assert.Equal(40f, slot.ContentWidth);

        slot.AskForMipmaps();
        slot.AddMipmaps(First with { Mipmaps = 6 });
        Assert.Equal((TextureState.Ready, true, false, 2), (slot.State, slot.Mipmapped, slot.WantsMipmaps, slot.Version));

        // The window grew: the old picture is drawn while the new one is painted, then replaced and let go.
        slot.StartPainting(Painting(slot));
        Assert.Equal((TextureState.Repainting, true, First.Id), (slot.State, slot.HasTexture, slot.Texture.Id));
        LetGo(slot.TakePainting());
        Assert.Equal(TextureState.Ready, slot.State);
        Assert.Equal(First.Id, slot.Show(Second, 4f, covers: false)?.Id);
        Assert.Equal((TextureState.Ready, Second.Id, 3, false, 80f), (slot.State, slot.Texture.Id, slot.Version, slot.Mipmapped, slot.ContentWidth));

        Assert.Equal(Second.Id, slot.Release()?.Id);
        Assert.Equal((TextureState.Released, false), (slot.State, slot.HasTexture));
    }

    [Fact]
    public void A_sprite_with_no_picture_is_drawn_plain_and_the_white_pixel_is_never_let_go_for_it()
    {
        var slot = NewSlot();
        slot.ShowPlain(White);
        Assert.Equal((TextureState.Plain, true, White.Id, 1), (slot.State, slot.HasTexture, slot.Texture.Id, slot.Version));
        Assert.Equal(1f / 20, slot.Resolution);

        slot.StartPainting(Painting(slot));
        Assert.Equal(TextureState.PlainRepainting, slot.State);
        LetGo(slot.Painting!);
        Assert.Null(slot.Release());
        Assert.Equal(TextureState.Released, slot.State);

        var mended = NewSlot();
        mended.ShowPlain(White);
        mended.StartPainting(Painting(mended));
        LetGo(mended.TakePainting());
        Assert.Equal(TextureState.Plain, mended.State);
        Assert.Null(mended.Show(First, 2f, covers: false));
        Assert.Equal((TextureState.Ready, First.Id, 2), (mended.State, mended.Texture.Id, mended.Version));

        var pixel = TextureSlot.WhitePixel(White);
        Assert.Equal((TextureState.Ready, true, 1, 1f), (pixel.State, pixel.Opaque, pixel.Version, pixel.ContentWidth));
        Assert.Equal(White.Id, pixel.Release()?.Id);
    }

    static readonly Dictionary<string, Action<TextureSlot>> Steps = new()
    {
        ["start painting"] = s =>
        {
            var painting = Painting(s);
            try { s.StartPainting(painting); }
            catch { LetGo(painting); throw; }
        },
        ["take the painting"] = s => s.TakePainting(),
        ["show a picture"] = s => s.Show(Second, 4f, covers: false),
        ["show it plain"] = s => s.ShowPlain(White),
        ["add mipmaps"] = s => s.AddMipmaps(First with { Mipmaps = 6 }),
        ["release"] = s => s.Release(),
    };

    /// <summary>A slot brought to <paramref name="state"/> by allowed steps.</summary>
    static TextureSlot Reach(TextureState state)
    {
        var slot = NewSlot();
        if (state is TextureState.Ready or TextureState.Repainting) slot.Show(First, 2f, covers: true);
        if (state is TextureState.Plain or TextureState.PlainRepainting) slot.ShowPlain(White);
        if (state is TextureState.Painting or TextureState.Repainting or TextureState.PlainRepainting) slot.StartPainting(Painting(slot));
        if (state is TextureState.Released) slot.Release();
        Assert.Equal(state, slot.State);
        return slot;
    }

    // A picture shown or a second painting started while one is painted would lose that painting; a
    // picture that exists is never swapped for the plain rectangle; a closed window's slot does nothing more.
    [Theory]
    [InlineData("Painting", "show a picture")]
    [InlineData("Painting", "start painting")]
    [InlineData("Repainting", "show a picture")]
    [InlineData("PlainRepainting", "start painting")]
    [InlineData("Unpainted", "take the painting")]
    [InlineData("Unpainted", "add mipmaps")]
    [InlineData("Painting", "add mipmaps")]
    [InlineData("Ready", "show it plain")]
    [InlineData("Ready", "take the painting")]
    [InlineData("Released", "release")]
    [InlineData("Released", "start painting")]
    [InlineData("Released", "show a picture")]
    public void A_step_out_of_turn_throws_and_leaves_the_slot_as_it_was(string state, string step)
    {
        var slot = Reach(Enum.Parse<TextureState>(state));
        var before = (slot.State, slot.Texture.Id, slot.Version, slot.Resolution, slot.Painting);

        var refused = Assert.Throws<InvalidOperationException>(() => Steps[step](slot));

        Assert.Contains("'cloud'", refused.Message);
        Assert.Contains(state, refused.Message);
        Assert.Equal(before, (slot.State, slot.Texture.Id, slot.Version, slot.Resolution, slot.Painting));
        slot.Painting?.Abandon();
    }
}
