using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Ui.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>Holds what Skia has painted, on a bounded number of textures; the page longest unused goes first.</summary>
internal sealed class TileAtlas(GL gl)
{
    /// <summary>
    /// A page of pieces is half as tall as it is wide, so that the newest page, which is seldom full, holds less empty
    /// room, and a page kept for one piece that a screen still shows holds fewer pieces of screens that have gone.
    /// </summary>
    private const int PageWidth = 1024;

    private const int PageHeight = PageWidth / 2;
    private static readonly PixelSize PieceSize = new(PageWidth, PageHeight);
    private const int LargestSide = 4096;

    /// <summary>
    /// 16 MB, about eight screens of a small window. The results over a fight, the busiest screen, paint some 14 MB
    /// into it; a larger atlas only keeps more pieces of screens that have gone, at the peak of the game's memory.
    /// </summary>
    private const int LeastBudget = 4 * PageWidth * PageWidth;
    private const int ScreensInBudget = 8;

    /// <summary>A picture that fills a page takes several frames to paint again, so the latest few outlast other pages.</summary>
    private const int BackdropsKept = 3;

    /// <summary>
    /// Five seconds: a page of pieces that no screen has shown for so long goes even within the budget, such as the
    /// garage's and the shop's during a run. Its pieces are small and cheap, and painted again over a few frames when
    /// their screen comes back; a page that holds a single picture is dear to paint again and stays.
    /// </summary>
    private const int FramesUnseenKept = 300;

    /// <summary>
    /// Half a second: a page that no screen has shown for so long lends its room to the next paintings that need a page,
    /// such as the hub's when it comes back after the results, before the atlas takes another texture.
    /// </summary>
    private const int FramesUnseenLent = 30;

    /// <summary>A second: how often the pages of pieces are looked over for pages that pieces shown lately hardly fill.</summary>
    private const int FramesBetweenGathers = 60;

    /// <summary>A page of pieces that those shown lately fill to no more than this is gathered with others like it.</summary>
    private const float SparseFill = 0.25f;

    /// <summary>How much of the page they go to the pieces gathered may fill, so that they surely fit on it.</summary>
    private const float GatheredFill = 0.6f;

    /// <summary>Clear pixels round each painting, so that smoothing never picks up a neighbour.</summary>
    private const int Gutter = 1;

    /// <summary>
    /// A piece takes about half a millisecond to paint, and the first frame of a screen asks for dozens. Past this much
    /// painting in one frame the rest waits for the next frames, so that opening a screen never stalls the game; the
    /// screen slides in meanwhile, and its last pieces show a frame or two late.
    /// </summary>
    private static readonly long PaintingPerFrame = Stopwatch.Frequency * 8 / 1000;

    /// <summary>
    /// Half a second: while pictures rest, one that fills a page and that no screen has shown for so long is let go, to
    /// be painted again ahead when they may no longer rest.
    /// </summary>
    private const int FramesUnseenRested = 30;

    private readonly Dictionary<TileKey, Kept> _tiles = [];

    /// <summary>
    /// The pages of pieces found hardly filled by those shown lately, with the pixels that these take; made with room for
    /// more pages than the budget holds, so that looking for them never allocates.
    /// </summary>
    private readonly List<(AtlasPage Page, long Shown)> _sparse = new(capacity: 32);

    /// <summary>How each picture that fills a page was painted, to paint it again ahead after it has rested.</summary>
    private readonly Dictionary<TileKey, Painting> _paintings = [];

    /// <summary>The pictures let go to rest, not yet painted again.</summary>
    private readonly Dictionary<TileKey, Painting> _resting = [];

    /// <summary>The pictures that a screen of this run asked for after they had rested, which stay until it ends.</summary>
    private readonly HashSet<TileKey> _wantedInRun = [];

    /// <summary>The rested pictures to paint again ahead, one after another, as their screens may soon ask for them.</summary>
    private readonly Dictionary<TileKey, Painting> _ahead = [];

    /// <summary>
    /// The rested picture being painted again on another thread, to be put on a page once ready. Only one is painted at
    /// a time, so that no more than one painting's pixels wait beside the pages, at the end of a run, when the results'
    /// own paintings come.
    /// </summary>
    private (TileKey Key, Painting How, Task<Painted> Painted)? _painting;
    private readonly List<AtlasPage> _pages = [];
    private long _frame;
    private long _pixels;
    private long _paintedThisFrame;
    private long _budget = LeastBudget;
    private bool _paintsAll;

    public int PageCount => _pages.Count;

    /// <summary>The pixels of every page held, which take four bytes each.</summary>
    public long Pixels => _pixels;

    /// <summary>The pixels of every page held that paintings take; the rest is room between and beside them.</summary>
    public long FilledPixels => _pages.Sum(page => (long)page.FilledPixels);

    /// <summary>The pages held that hold a single picture.</summary>
    public int PictureCount => _pages.Count(IsPicture);

    /// <summary>Whether a piece that is not kept yet may be painted in this frame; the first always may.</summary>
    public bool MayPaint => _paintsAll || _paintedThisFrame < PaintingPerFrame;

    /// <summary>The pictures let go to rest and those being painted again, which are not on a page now.</summary>
    public int RestingCount => _resting.Count + _ahead.Count + (_painting is null ? 0 : 1);

    public bool TryGet(in TileKey key, out Tile tile)
    {
        ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(_tiles, key);
        if (!Unsafe.IsNullRef(ref kept))
        {
            kept.Shown = _frame;
            tile = kept.Tile;
        }
        // A screen that comes before the picture is ready waits for the rest of its painting, which began long
        // before, or paints it if it was still to come; one that asks for a resting picture has it painted as any other.
        else if (_painting is (var painting, var how, var painted) && painting == key)
        {
            _painting = null;
            tile = PutBack(key, how, painted.Result);
        }
        else if (_ahead.Remove(key, out var waiting))
            tile = PutBack(key, waiting, Painting.Paint(waiting.Area, waiting.Density, waiting.Draw));
        else
        {
            if (_resting.Remove(key))
                _wantedInRun.Add(key);
            tile = default;
            return false;
        }

        tile.Page.LastUsed = _frame;
        return true;
    }

    /// <summary>Paints the part <paramref name="area"/> of a drawing, at so many pixels to its unit, and keeps it.</summary>
    public Tile Add(in TileKey key, Rect area, float density, Action<SKCanvas> paint)
    {
        var began = Stopwatch.GetTimestamp();
        var tile = Keep(key, Painting.Paint(area, density, paint));
        // Only a picture that fills its page is remembered: pieces are painted every frame or so, and take nothing more.
        if (IsPicture(tile.Page))
            _paintings[key] = new Painting(area, density, paint);
        _paintedThisFrame += Stopwatch.GetTimestamp() - began;
        return tile;
    }

    /// <summary>Puts a painting on a page, remembering how it was painted if it fills the page.</summary>
    private Tile PutBack(in TileKey key, Painting how, Painted painted)
    {
        var tile = Keep(key, painted);
        if (IsPicture(tile.Page))
            _paintings[key] = how;
        return tile;
    }

    /// <summary>Puts a painting on a page.</summary>
    private Tile Keep(in TileKey key, Painted painted)
    {
        using var bitmap = painted.Bitmap;
        var size = new PixelSize(bitmap.Width, bitmap.Height);
        var (page, place) = Reserve(size);
        page.Texture.Write(place, bitmap.GetPixelSpan());
        page.Keys.Add(key);
        page.LastUsed = _frame;

        var extent = new Vector2(size.Width, size.Height);
        var area = new Rect(painted.Corner, painted.Corner + extent);
        var tile = new Tile(page, UvOf(place, page.Texture.Size), area, painted.IsOpaque);
        _tiles[key] = new Kept(tile, place, _frame);
        return tile;
    }

    /// <summary>
    /// Starts a frame on a screen of this size, first making room if the last one went over the budget. A frame that
    /// <paramref name="paintsAll"/>, such as a picture taken of the screen, paints every piece it needs at once. While
    /// <paramref name="picturesRest"/>, as in a run, whose screens show none of the pictures that fill a page, those that
    /// go unseen are let go; once they may not, they are painted again one after another on another thread.
    /// </summary>
    public void BeginFrame(PixelSize screen, bool paintsAll, bool picturesRest = false)
    {
        _frame++;
        if (picturesRest)
            LetPicturesRest();
        else
            PaintRestedAhead();
        (_paintedThisFrame, _paintsAll) = (0, paintsAll);
        _budget = Math.Max(LeastBudget, (long)ScreensInBudget * screen.Width * screen.Height);
        while (_pixels > _budget)
            Drop(Stalest());
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (_pages[i].LastUsed < _frame - FramesUnseenKept && !IsPicture(_pages[i]))
                Drop(_pages[i]);
        }
        // From the first frame on, so that the code is run once before any frame that counts.
        if (_frame % FramesBetweenGathers == 1)
            GatherSparsePages();
    }

    public void Clear()
    {
        while (_pages.Count > 0)
            Drop(_pages[^1]);
        _resting.Clear();
        _wantedInRun.Clear();
        _painting?.Painted.ContinueWith(
            static done => done.Result.Bitmap.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );
        _painting = null;
        _ahead.Clear();
    }

    private void LetPicturesRest()
    {
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            var page = _pages[i];
            if (
                page.LastUsed < _frame - FramesUnseenRested
                && IsPicture(page)
                && !_wantedInRun.Contains(page.Keys[0])
                && _paintings.TryGetValue(page.Keys[0], out var painting)
            )
            {
                _resting[page.Keys[0]] = painting;
                Drop(page);
            }
        }
    }

    private void PaintRestedAhead()
    {
        foreach (var (key, how) in _resting)
            _ahead[key] = how;
        _resting.Clear();
        _wantedInRun.Clear();

        if (_painting is (var painting, var done, var painted))
        {
            if (!painted.IsCompleted)
                return;
            _painting = null;
            PutBack(painting, done, painted.Result);
        }
        else if (_ahead.Count > 0)
        {
            var (key, how) = _ahead.First();
            _ahead.Remove(key);
            _painting = (key, how, Task.Run(() => Painting.Paint(how.Area, how.Density, how.Draw)));
        }
    }

    /// <summary>
    /// Moves the pieces shown lately off the pages that they hardly fill onto one new page, and lets those pages go with
    /// the rest of their pieces, which are cheap to paint again should their screen come back. A page that shows a piece
    /// is neither lent nor let go, so the few pieces that a run's HUD or the results put beside those of the hub would
    /// otherwise keep all of these held.
    /// </summary>
    private void GatherSparsePages()
    {
        var lately = _frame - FramesUnseenLent;
        var sparse = _sparse;
        sparse.Clear();
        foreach (var page in _pages)
        {
            if (page.Texture.Size != PieceSize || page.LastUsed < lately || IsPicture(page))
                continue;
            var shown = 0L;
            foreach (var key in page.Keys)
            {
                if (_tiles[key] is { Shown: var frame, Place: var place } && frame >= lately)
                    shown += place.Size.Pixels;
            }
            if (shown <= SparseFill * page.PixelCount)
                sparse.Add((page, shown));
        }
        if (sparse.Count < 2)
            return;

        sparse.Sort((one, other) => one.Shown.CompareTo(other.Shown));
        var (taken, filled) = (0, 0L);
        while (taken < sparse.Count && filled + sparse[taken].Shown <= GatheredFill * PieceSize.Pixels)
            filled += sparse[taken++].Shown;
        if (taken >= 2)
            Gather(sparse[..taken], lately);
    }

    /// <summary>
    /// Copies the pieces of these pages that were shown since the frame <paramref name="lately"/> onto a new page, and
    /// lets the pages go with the rest; if they do not all fit there, nothing moves.
    /// </summary>
    private void Gather(List<(AtlasPage Page, long Shown)> sparse, long lately)
    {
        // The tallest first, as the pages' skyline packs them closest so.
        var moving = sparse
            .SelectMany(from => from.Page.Keys.Where(key => _tiles[key].Shown >= lately))
            .OrderByDescending(key => _tiles[key].Place.Height)
            .ToList();
        // Planned on a skyline of its own first, so that pieces that do not fit cost no texture, whenever they are tried.
        var room = new Skyline(PieceSize);
        var places = new List<PixelRect>(moving.Count);
        foreach (var key in moving)
        {
            if (room.Place(_tiles[key].Place.Size) is not { } place)
                return;
            places.Add(place);
        }

        var gathered = new AtlasPage(gl, PieceSize);
        foreach (var place in places)
        {
            var reserved = gathered.Reserve(place.Size);
            Debug.Assert(reserved == place, "A page packs the same pieces as its plan.");
        }

        gathered.Copy(moving.Select((key, i) => (_tiles[key].Tile.Page, _tiles[key].Place, places[i])));
        for (var i = 0; i < moving.Count; i++)
        {
            ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(_tiles, moving[i]);
            var tile = kept.Tile with { Page = gathered, Uv = UvOf(places[i], PieceSize) };
            kept = kept with { Tile = tile, Place = places[i] };
        }

        gathered.Keys.AddRange(moving);
        gathered.LastUsed = _frame;
        _pages.Add(gathered);
        _pixels += gathered.PixelCount;
        foreach (var (page, _) in sparse)
        {
            page.Keys.RemoveAll(key => _tiles[key].Tile.Page == gathered);
            Drop(page);
        }
    }

    private static Rect UvOf(PixelRect place, PixelSize pageSize)
    {
        var size = new Vector2(pageSize.Width, pageSize.Height);
        var at = new Vector2(place.X, place.Y);
        return new Rect(at / size, (at + new Vector2(place.Width, place.Height)) / size);
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels, PixelSize size)
    {
        for (var y = Gutter; y < size.Height - Gutter; y++)
        {
            for (var x = Gutter; x < size.Width - Gutter; x++)
            {
                if (pixels[(y * size.Width + x) * 4 + 3] != byte.MaxValue)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Finds room for a painting: on a page shown lately, else on one lent whole, else beside the paintings of a screen
    /// that has gone, else on a new page. A painting put beside those of a screen that has gone would keep them all
    /// held as long as it shows, while their page could have been lent.
    /// </summary>
    private (AtlasPage, PixelRect) Reserve(PixelSize size)
    {
        var isLarge = size.Width > PageWidth || size.Height > PageHeight;
        if (!isLarge && RoomOn(size, stale: false) is { } lately)
            return lately;

        var pageSize = isLarge ? size : new PixelSize(PageWidth, PageHeight);
        if (Lender(pageSize) is { } lender)
        {
            foreach (var key in lender.Keys)
            {
                _tiles.Remove(key);
                _paintings.Remove(key);
            }
            lender.Empty();
            return (lender, lender.Reserve(size)!.Value);
        }

        if (!isLarge && RoomOn(size, stale: true) is { } beside)
            return beside;

        var page = new AtlasPage(gl, pageSize);
        _pages.Add(page);
        _pixels += page.PixelCount;
        return (page, page.Reserve(size)!.Value);
    }

    private (AtlasPage, PixelRect)? RoomOn(PixelSize size, bool stale)
    {
        foreach (var page in _pages)
        {
            if ((page.LastUsed < _frame - FramesUnseenLent) == stale && page.Reserve(size) is { } place)
                return (page, place);
        }

        return null;
    }

    /// <summary>
    /// The page of this size whose room goes to new paintings instead of a new texture: the stalest that this frame has
    /// not shown, if another page would take the atlas over its budget, or if no screen has shown it for a while and it
    /// holds pieces, which are cheap to paint again, rather than a picture. Making a
    /// texture and letting another go costs the C heap more than the texture's size, as the heap rarely gets the freed
    /// one back whole.
    /// </summary>
    private AtlasPage? Lender(PixelSize size)
    {
        var isOverBudget = _pixels + (long)size.Width * size.Height > _budget;
        AtlasPage? lender = null;
        foreach (var page in _pages)
        {
            if (
                page.Texture.Size == size
                && page.LastUsed < _frame - (isOverBudget ? 0 : FramesUnseenLent)
                && (isOverBudget || !IsPicture(page))
                && page.LastUsed < (lender?.LastUsed ?? long.MaxValue)
            )
                lender = page;
        }

        return lender;
    }

    private AtlasPage Stalest()
    {
        var kept = _pages.Where(IsPicture).OrderBy(page => page.LastUsed).TakeLast(BackdropsKept);
        return _pages.Except(kept).DefaultIfEmpty(_pages[0]).MinBy(page => page.LastUsed)!;
    }

    private static bool IsPicture(AtlasPage page) => page.Keys is [{ IsPicture: true }];

    private void Drop(AtlasPage page)
    {
        foreach (var key in page.Keys)
        {
            _tiles.Remove(key);
            _paintings.Remove(key);
        }
        _pages.Remove(page);
        _pixels -= page.PixelCount;
        page.Texture.Dispose();
    }

    /// <summary>How a piece is painted: the part of a drawing, at so many pixels to its unit.</summary>
    private sealed record Painting(Rect Area, float Density, Action<SKCanvas> Draw)
    {
        /// <summary>Paints a part of a drawing with a clear gutter round it; on any thread, for one that may be painted so.</summary>
        public static Painted Paint(Rect area, float density, Action<SKCanvas> draw)
        {
            var corner = Vector2.Round(area.Min * density) - new Vector2(Gutter);
            var extent = Vector2.Min(
                Vector2.Round(area.Max * density) + new Vector2(Gutter) - corner,
                new Vector2(LargestSide)
            );
            var size = new PixelSize((int)extent.X, (int)extent.Y);
            var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Translate(-corner.X, -corner.Y);
                canvas.Scale(density);
                draw(canvas);
            }
            return new Painted(bitmap, corner, IsOpaque(bitmap.GetPixelSpan(), size));
        }
    }

    /// <summary>A painting on a page: where it shows from and lies, and the frame that a screen last showed it.</summary>
    private record struct Kept(Tile Tile, PixelRect Place, long Shown);

    /// <summary>A piece painted, not yet on a page: its pixels, and the corner it was painted from.</summary>
    private readonly record struct Painted(SKBitmap Bitmap, Vector2 Corner, bool IsOpaque);
}
