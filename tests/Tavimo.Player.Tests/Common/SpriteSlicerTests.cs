/*
 * Cuts sprites into grids and halves, and checks the names, rectangles, pivots and textures of the
 * pieces. By default a piece can be traced back to the rectangle of its whole picture; one given
 * its own texture can't, and that texture lives as long as the loaded game. Bad input gives an
 * empty result and a logged complaint.
 */
namespace Tavimo.Player.Tests;

/// <summary>Cutting pictures into pieces.</summary>
public sealed class SpriteSlicerTests : RootTest
{
    [Fact]
    public void A_grid_runs_from_the_top_left_and_remembers_the_whole_picture()
    {
        var card = Props.Picture("card", 300, 200);
        var pieces = SpriteSlicer.SliceSprite(card, rows: 2, cols: 3, pivots: [Vector2.Zero]);

        // Rectangles measure y upwards from the bottom, so the top row of a picture 200 high
        // starts at y = 100.
        Assert.Equal(("card_piece_0_0", new Rect(0, 100, 100, 100), Vector2.Zero), (pieces[0].Name, pieces[0].Rect, pieces[0].Pivot));
        // Pieces run row by row, so index 5 is row 1, column 2. The pivot list had one entry, and
        // pieces beyond it get the centre.
        Assert.Equal(("card_piece_1_2", new Rect(200, 0, 100, 100), new Vector2(0.5f)), (pieces[5].Name, pieces[5].Rect, pieces[5].Pivot));
        // The link to the whole picture must survive a change of pivot.
        Assert.True(SpriteSlicer.TryGetSourceRect(pieces[4].WithPivot(0, 1), out var whole));
        Assert.Equal(card.Rect, whole);
    }

    /// <summary>
    /// An even cut is named like a grid piece, other cuts like a half. A point of 0 is held to a
    /// sliver, 2 of 200 pixels wide. A horizontal cut at 0.25 gives a top part 50 high, starting at
    /// y = 150.
    /// </summary>
    [Theory]
    [InlineData(SliceOrientation.Vertical, 0.5f, "card_piece_0_0", 0, 100)]
    [InlineData(SliceOrientation.Vertical, 0.25f, "card_half_0", 0, 50)]
    [InlineData(SliceOrientation.Vertical, 0, "card_half_0", 0, 2)]
    [InlineData(SliceOrientation.Horizontal, 0.25f, "card_half_0", 150, 200)]
    public void The_first_half_is_the_left_or_the_top_one(SliceOrientation orientation, float point, string name, float y, float width)
    {
        var halves = SpriteSlicer.SliceIntoHalves(Props.Picture("card", 200, 200), orientation, point);

        Assert.Equal((name, y, width), (halves[0].Name, halves[0].Rect.Y, halves[0].Rect.Width));
        Assert.Equal(200 * 200, halves.Sum(half => half.Rect.Width * half.Rect.Height), 0.1);
    }

    [Fact]
    public void Pieces_with_their_own_textures_copy_their_pixels_and_go_with_the_game()
    {
        // The odd width gives two pieces of 150. The white pixel at column 150 is therefore the
        // first one of the second piece.
        var pixels = new Pixels(301, 10) { [150, 0] = Color.White };
        // The scene is loaded before the cutting, because unloading it is what must dispose of the
        // pieces' textures.
        var game = Run.Load(new SceneObject("Game"));
        var pieces = SpriteSlicer.SliceSprite(new Sprite(new Texture("card", pixels)), rows: 1, cols: 2, createIndividualTextures: true);
        Assert.Equal((150, Color.White), (pieces[1].Texture.Width, pieces[1].Texture.ReadPixels()![0, 0]));
        Assert.False(SpriteSlicer.TryGetSourceRect(pieces[1], out _));

        Stage.Unload(game);
        Assert.All(pieces, piece => Assert.True(piece.Texture.IsDisposed));
    }

    [Fact]
    public void Nothing_is_cut_without_a_picture_or_a_grid()
    {
        Assert.Empty(SpriteSlicer.SliceIntoHalves(null, SliceOrientation.Vertical, 0.3f));
        Assert.Empty(SpriteSlicer.SliceSprite(Sprite.White, rows: 0, cols: 2));
        Assert.Equal(["[Tavimo] SpriteSlicer: Original sprite is null", "[Tavimo] SpriteSlicer: Invalid grid size: 0x2"], Run.Complaints);
    }
}
