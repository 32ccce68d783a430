/// <summary>A list on a scroll view that keeps only the rows in sight, and one more, and reuses them as it scrolls.</summary>
public class PooledScrollRect<T, Y> : Component
    where Y : PooledScrollRectElement<T>
{
    public required float ElementSize;
    public required Template Template;

    readonly List<Y> _activeElements = [];
    List<T> _scrollListData = [];
    ScrollView _scrollRect = null!;

    /// <summary>The item that the first row shows; -1 when every row needs setting up.</summary>
    int _lastCulledAbove = -1;

    float Extent => _scrollRect.Vertical ? Owner.Size.Y : Owner.Size.X;

    public List<T> GetScrollListData() => _scrollListData;

    public void SetScrollListData(List<T> list)
    {
        Owner.SetActive(false);
        (_scrollListData, _lastCulledAbove) = (list, -1);
        Owner.SetActive(true);
    }

    /// <summary>Scrolls so that the item comes first, as far as the list allows.</summary>
    public void SetScrollMove(int index)
    {
        _scrollRect.Progress = ElementSize * index / Math.Max(ElementSize * _scrollListData.Count - Extent, 1);
        UpdateCurrentMoved();
    }

    /// <summary>Sets every row up again.</summary>
    public void UpdateCurrentMoved()
    {
        _lastCulledAbove = -1;
        UpdateRows();
    }

    /// <summary>Called after the rows have changed.</summary>
    protected virtual void RefreshFucnction() { }

    protected override void OnEnable()
    {
        _scrollRect = Owner.Require<ScrollView>();
        _scrollRect.Scrolled += UpdateRows;
        UpdateRows();
    }

    protected override void OnDisable() => _scrollRect.Scrolled -= UpdateRows;

    void UpdateRows()
    {
        var (content, count) = (_scrollRect.Content, _scrollListData.Count);
        var length = ElementSize * count;
        content.Size = _scrollRect.Vertical ? content.Size with { Y = length } : content.Size with { X = length };
        var rows = Math.Min((int)MathF.Ceiling(Extent / ElementSize) + 1, count);
        var first = Math.Clamp((int)(_scrollRect.Progress * (length - Extent) / ElementSize), 0, count - rows);
        if (rows != _activeElements.Count)
            Rebuild(rows);
        if (first == _lastCulledAbove)
            return;

        // An item always gets the same row, so only the items that have come into sight need setting up.
        for (var item = first; item < first + rows; item++)
        {
            if (_lastCulledAbove < 0 || item < _lastCulledAbove || item >= _lastCulledAbove + rows)
                Show(item, _activeElements[item % rows]);
        }
        _lastCulledAbove = first;
        RefreshFucnction();
    }

    void Rebuild(int rows)
    {
        foreach (var row in _activeElements)
            row.Owner.Destroy();
        _activeElements.Clear();
        while (_activeElements.Count < rows)
            _activeElements.Add(Template.Instantiate(_scrollRect.Content).Require<Y>());
        _lastCulledAbove = -1;
    }

    void Show(int item, Y row)
    {
        var along = ElementSize * (item + 0.5f);
        if (_scrollRect.Vertical)
            row.Owner.Anchored(Anchor.Top).At(0, -along);
        else
            row.Owner.Anchored(Anchor.Left).At(along, 0);
        row.Setup(item, _scrollListData);
    }
}
