namespace Tidewell.Tests;

public sealed class SmallHelperTests : IDisposable
{
    readonly HeadlessHost m_host = new HeadlessHost().Start();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_mover_gets_its_usual_time_back_even_after_an_interrupted_timed_move()
    {
        var mover = SceneObject.Create().Add<WVPMover_ver1>();
        var arrivals = 0;
        mover.Move(new Vector2(9, 9), onEnd: () => arrivals++, time: 7);
        mover.Move(Vector2.Zero, new Vector2(100, 0), onEnd: () => arrivals++, time: 2);

        m_host.Run(1);
        Assert.Equal(50, mover.Owner.LocalPosition.X, 1f);
        m_host.Run(2);
        Assert.Equal((100f, 1, 0.5f), (mover.Owner.LocalPosition.X, arrivals, mover.moveTime));
    }

    [Fact]
    public void A_pool_hands_out_its_oldest_free_object_and_grows_when_there_is_none()
    {
        var made = 0;
        HashSet<int> busy = [];
        var pool = new Game.Library.ObjectPool<int>(
            2,
            item => !busy.Contains(item),
            () => made++,
            item => busy.Add(item),
            item => busy.Remove(item)
        );

        Assert.Equal((0, 1, 2), (pool.PopObject(), pool.PopObject(), pool.PopObject()));
        busy.Remove(1);
        Assert.Equal(1, pool.PopObject());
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

        scroll.Progress = (scrollTo + 0.5f) / 6;

        Assert.Equal(Enumerable.Range(firstShown, 5), content.GetAllInChildren<Row>().Select(row => row.Item).Order());
    }

    sealed class Row : PooledScrollRectElement<int>
    {
        public int Item { get; private set; }

        public override void Setup(int placement, List<int> allData) => Item = allData[placement];
    }
}
