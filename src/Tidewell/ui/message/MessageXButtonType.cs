/// <summary>Which answer a message's close button stands for.</summary>
public enum MessageXButtonType
{
    kInvaild = 0,
    kOk = 1,
    kCancel = 2,
    kNo = 3,
}
