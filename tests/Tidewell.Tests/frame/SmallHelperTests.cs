/*
 * Checks small helpers one at a time: the mover, number texts, the object pool, the scroll list,
 * weighted draws and switching off after an animation. The test framework makes a new instance of
 * the class for each case, so each one gets its own started host, which Dispose closes. Tests that
 * depend on time move it on through that host.
 */
namespace Tidewell.Tests;

public sealed class SmallHelperTests : IDisposable
{
    readonly HeadlessHost m_host = new HeadlessHost().Start();

    public void Dispose() => m_host.Dispose();

    // A timed move, once complete, gives back the time that stood when it began: after a stopped timed move, that one's.
    [Theory]
    [InlineData(null, 2f, 2f, 0.5f)]
    [InlineData(7f, 2f, 2f, 7f)]
    [InlineData(7f, null, 7f, 0.5f)]
    public void A_mover_gives_back_the_time_that_stood_when_its_timed_move_began(
        float? stopped,
        float? time,
        float takes,
        float after
    )
    {
        var mover = SceneObject.Create().Add<WVPMover_ver1>();
        var arrivals = 0;
        // Stopping after one of seven seconds leaves moveTime at 7. A following move without a
        // time therefore takes seven seconds, and its completion brings back the 0.5 from before.
        // The stopped move must not report an arrival, so the count at the end is 1.
        if (stopped is { } first)
        {
            mover.Move(new Vector2(9, 9), onEnd: () => arrivals++, time: first);
            m_host.Run(1);
            mover.Stop();
        }
        mover.Move(Vector2.Zero, new Vector2(100, 0), onEnd: () => arrivals++, time: time);

        m_host.Run(takes / 2);
        Assert.Equal(50, mover.Owner.LocalPosition.X, 1f);
        m_host.Run(takes / 2 + 0.1f);
        Assert.Equal((100f, 1, after), (mover.Owner.LocalPosition.X, arrivals, mover.moveTime));
    }

    // Each digit is cut from what the float holds, which may lie just below the number written.
    [Theory]
    [InlineData(3.14159f, 2, "3.14")]
    [InlineData(1.99999988f, 2, "1.99")]
    [InlineData(2f, 2, "2.00")]
    [InlineData(0.1f, 9, "0.100000001")]
    [InlineData(-3.14159f, 2, "-3.14")]
    [InlineData(2.75f, 0, "2.")]
    [InlineData(16777215f, 1, "16777215.0")]
    public void A_float_s_text_cuts_its_fraction_digit_by_digit(float value, int digits, string text) =>
        Assert.Equal(text, Game.Library.Utility.FloatString(value, digits));

    [Fact]
    public void A_pool_hands_out_its_oldest_free_object_and_grows_when_there_is_none()
    {
        var made = 0;
        HashSet<int> busy = [];
        // The arguments are the starting size, the test for a free object, the maker, and what to
        // do on handing out and on taking back. The numbers tell the order of making, and the set
        // alone decides what is free.
        var pool = new Game.Library.ObjectPool<int>(
            2,
            item => !busy.Contains(item),
            () => made++,
            item => busy.Add(item),
            item => busy.Remove(item)
        );

        // Objects 0 and 1 exist from the start. At the third call both are busy, so the pool makes
        // object 2.
        Assert.Equal((0, 1, 2), (pool.PopObject(), pool.PopObject(), pool.PopObject()));
        busy.Remove(1);
        Assert.Equal(1, pool.PopObject());
        // Clear must run the last callback for the objects still handed out, which is what empties
        // the set.
        pool.Clear();
        Assert.Empty(busy);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void A_scroll_list_keeps_only_the_rows_in_sight_and_one_more(int scrollTo, int firstShown)
    {
        var content = new SceneObject().Anchored(Anchor.Top, Anchor.Top);
        var view = SceneObject.Create().Sized(100, 400).Holding(content);
        var scroll = view.Add(new ScrollView { Content = content });
        var list = view.Add(
            new PooledScrollRect<int, Row>
            {
                ElementSize = 100,
                Template = new(() => new SceneObject().With(new Row())),
            }
        );
        list.SetScrollListData([.. Enumerable.Range(0, 10)]);

        // Ten rows of 100 in a view of 400 leave 600 to scroll, which is six rows. Half a row more
        // puts the edge inside a row: for 2 the offset is 250, so rows 2 to 6 are needed. For 9
        // the value lies beyond the end and the list has to stop at rows 5 to 9.
        scroll.Progress = (scrollTo + 0.5f) / 6;

        Assert.Equal(Enumerable.Range(firstShown, 5), content.GetAllInChildren<Row>().Select(row => row.Item).Order());
    }

    [Fact]
    public void Weighted_draws_give_a_weightless_first_entry_on_a_draw_of_zero_and_picks_never_repeat()
    {
        KeyValuePair<string, int>[] weights = [new("none", 0), new("five", 5)];
        var draws = Enumerable.Range(0, 200).Select(_ => RandomUtility.GenerateProbResult(weights)).ToList();
        int[] five = [1, 2, 3, 4, 5];

        // The first entry wins only on a draw of zero. With a total weight of 5 this is still a
        // fair share of 200 draws, and the wide range allows for chance.
        Assert.InRange(draws.Count(key => key == "none"), 10, 80);
        // Five picks out of five must give back the full set, so a single repeat would leave a
        // number out.
        Assert.Equal(five, RandomUtility.GenerateProbResult(five, 5).Order());
        Assert.Null(RandomUtility.GenerateProbResult(Array.Empty<KeyValuePair<string, int>>()));
    }

    [Fact]
    public void An_object_whose_animation_loops_is_switched_off_after_playing_it_once()
    {
        var owner = SceneObject.Create();
        // A looping clip never comes to an end by itself, so the helper has to go by the clip's
        // length of one second.
        owner.Add(
            new Animator { Controller = new AnimatorController().State("Loop", new AnimationClip(1, loop: true)) }
        );
        owner.Add<NYADisableAfterAnimation_ver1>();

        m_host.Run(0.9f);
        Assert.True(owner.IsActive);
        m_host.Run(0.2f);
        Assert.False(owner.IsActive);
    }

    /// <summary>
    /// Remembers the item it was last set up with, so the test can read which part of the data the
    /// pooled rows show.
    /// </summary>
    sealed class Row : PooledScrollRectElement<int>
    {
        public int Item { get; private set; }

        public override void Setup(int placement, List<int> allData) => Item = allData[placement];
    }
}
