using TWCore.Logic;

/// <summary>A cell of the shop, standing for a product row or, without one, for a stock row.</summary>
public abstract class ShopCell : Component
{
    public int IAPID;
    public int TEMPSTOCKID;

    protected bool IsProduct => IAPID > 0;

    protected IAPData? Product => JSYLogicDataManager_ver1.Instance.IAPDataStorage.IAPDataDict.GetValueOrDefault(IAPID);

    protected StoreItemData? StockRow =>
        JSYLogicDataManager_ver1.Instance.StoreStockDataStorage.StoreStockDataDict.GetValueOrDefault(TEMPSTOCKID);

    protected void ShowStockPrice(Image currency, Label price)
    {
        if (StockRow is not { } row)
            return;
        currency.Sprite = KJESpriteManager_ver1.Instance.GetCurrency(row.priceType, false);
        price.Text = $"{row.priceValue:N0}";
    }
}
