/// <summary>Which buttons a message shows.</summary>
public enum NQMessageType
{
    kInvaild = 0,
    kOk = 1,
    kOkAndCancel = 2,
    kOkNoCancel = 3,
}
