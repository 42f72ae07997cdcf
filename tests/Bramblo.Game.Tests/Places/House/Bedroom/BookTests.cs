/*
 * Carries books and pens about GameRoom2 and checks which picture shows and which shape can be
 * touched. In sprOnOff and arrayPoly, index 0 is the upright form and index 1 the lying one; a
 * book also has overlapSprite for being open. The two Looks helpers turn these into flags, and an
 * upright or lying flag is true only when picture and shape are both enabled. xUnit builds the
 * class anew for each test, so moves made in one do not reach another.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Places.House.Bedroom;

namespace Bramblo.Game.Tests.Places.House.Bedroom;

/// <summary>Books and pens in the bedroom: upright where they are kept, lying anywhere else, and open while read.</summary>
public sealed class BookTests : IDisposable
{
    const int Friend = 110;

    readonly Play game = Play.In("GameRoom2");

    public void Dispose() => game.Dispose();

    /// <summary>Which pictures show and which shapes can be touched: upright, lying, open.</summary>
    static (bool Upright, bool Lying, bool Open) Looks(Book book) =>
        (book.sprOnOff[0].Enabled && book.arrayPoly[0].Enabled, book.sprOnOff[1].Enabled && book.arrayPoly[1].Enabled, book.overlapSprite.Enabled);

    static (bool Upright, bool Lying) Looks(Pen pen) =>
        (pen.sprOnOff[0].Enabled && pen.arrayPoly[0].Enabled, pen.sprOnOff[1].Enabled && pen.arrayPoly[1].Enabled);

    /// <summary>
    /// Several objects share the kind Bookshelves; part counts from 1 in the order they are found,
    /// so Cubby(2) is the second.
    /// </summary>
    ObjectBase Cubby(int part) => game.All<ObjectBase>().FindAll(each => each.objectID == ID.Bookshelves)[part - 1];

    /// <summary>
    /// Single throws unless exactly one book is without a parent, so this has to be read before
    /// that book is put away.
    /// </summary>
    Book FloorBook => game.All<Book>().Single(book => book.parentCache is null);

    [Fact]
    public void A_book_lies_on_the_floor_stands_in_the_bookshelf_after_a_restart_too_and_lies_again_on_the_chest()
    {
        var book = FloorBook;
        Assert.Equal((false, true, false), Looks(book));

        game.Drag(book).Into(Cubby(2)).Wait(1);
        Assert.Equal((Cubby(2), true), (book.parentCache, book.IsFixedWithInteractOther));
        Assert.Equal((true, false, false), Looks(book));

        book = (Book)game.Wait(1).Restart().Settle().FindByGuid(book.GuidObject);
        // Standing and being fixed go together: true in the bookshelf, false on the chest,
        // although the chest is a parent too.
        Assert.Equal((Cubby(2), true), (book.parentCache, book.IsFixedWithInteractOther));
        Assert.Equal((true, false, false), Looks(book));
        Assert.Same(book.sprBookTypeVerticle[book.indexSprite], book.sprOnOff[0].Drawing);

        game.Drag(book).Into("Chest").Wait(1);
        Assert.Equal(("Chest", false), (book.parentCache?.Node.Name, book.IsFixedWithInteractOther));
        Assert.Equal((false, true, false), Looks(book));
    }

    [Fact]
    public void Each_book_shows_its_own_cover_upright_lying_and_open_and_the_shelf_takes_books_but_not_a_pen()
    {
        var books = game.All<Book>();
        // The loop below would also pass if the books all shared one cover; four different
        // drawings rule that out.
        Assert.Equal(4, books.Select(book => book.sprOnOff[0].Drawing).Distinct().Count());
        foreach (var book in books)
            Assert.Equal(
                [book.sprBookTypeVerticle[book.indexSprite], book.sprBookTypeHorizontal[book.indexSprite], book.sprBookTypeOpen[book.indexSprite]],
                [book.sprOnOff[0].Drawing, book.sprOnOff[1].Drawing, book.overlapSprite.Drawing]);

        var pen = game.All<Pen>()[0];
        game.Drag(pen).Into(Cubby(1)).UntilLanded();
        Assert.NotEqual(Cubby(1), pen.parentCache);
    }

    [Fact]
    public void A_friend_reading_a_book_holds_it_open_and_when_done_it_lies_in_the_hand()
    {
        var figure = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == Friend)!;
        var book = FloorBook;
        game.Wait(12);
        // The book is put straight into the hand, without a drag, so the test rests only on what
        // reading does to it.
        book.dragAndDrop!.SetFixPosition(figure.hand[1].contentObject!);

        game.Tap(figure).Wait(0.3);
        // The tap on the figure has to come first, as only a button whose node is live is
        // accepted.
        game.Tap(game.All<EmoButton>().Find(button => button.Node.IsLive && button.emo.animationName == "read_book")!).Wait(1);
        Assert.Equal((false, false, true), Looks(book));

        // The rig going back to idle marks the end of reading; the book must then have closed
        // without leaving the hand.
        game.Until(() => figure.rig.Current?.Name == "idle", within: 10);
        Assert.Equal((false, true, false), Looks(book));
        Assert.Same(figure.hand[1].contentObject, book.parentCache);
    }

    [Fact]
    public void A_pen_stands_in_the_pen_pot_and_lies_on_the_floor_and_on_the_bed()
    {
        var pot = game.Find(ID.PencilCase);
        var pen = game.All<Pen>().Find(each => each.parentCache == pot)!;
        Assert.Equal((true, false), Looks(pen));

        game.Drag(pen).To(13f, -4.6f).UntilLanded().Wait(0.5);
        Assert.Equal((false, true), Looks(pen));

        game.Drag(pen).To(8.2f, -1.9f).UntilLanded().Wait(0.5);
        // Having a parent is not enough to make a pen stand: on the bed it lies as it does on the
        // floor, and only the pot sets it upright and fixed.
        Assert.Equal(("Bed", (false, true)), (pen.parentCache?.Node.Name, Looks(pen)));

        game.Drag(pen).Into(pot).Wait(1);
        Assert.Equal((pot, true), (pen.parentCache, pen.IsFixedWithInteractOther));
        Assert.Equal((true, false), Looks(pen));
        Assert.Same(pen.sprPenType[pen.indexSprite], pen.sprOnOff[0].Drawing);
    }
}
