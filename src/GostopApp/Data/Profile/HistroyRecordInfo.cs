namespace GostopApp.Data.Profile;

/// <summary>What the player achieved in the game in progress. Never stored: the statistics add it up at the end.</summary>
public sealed class HistroyRecordInfo
{
    public int MyJjockCount { get; set; }

    public int MyEatAllCount { get; set; }

    public int MyDdadakCount { get; set; }

    public int MyBombCount { get; set; }

    /// <summary>Shakes offered, whatever the answer.</summary>
    public int MyShakeCount { get; set; }

    public int MyBbuckCount { get; set; }

    public int MyEatBbuckCount { get; set; }

    public int MyEatBbuckSelfCount { get; set; }

    public int MyKwang5Count { get; set; }

    public int MyKwang4Count { get; set; }

    public int MyKwang3Count { get; set; }

    public int MyKwangBi3Count { get; set; }

    public int MyGodoriCount { get; set; }

    public int MyHongdanCount { get; set; }

    public int MyChungdanCount { get; set; }

    public int MyChodanCount { get; set; }

    public int MyThreeBbuckWinCount { get; set; }

    public int MyFourCardWinCount { get; set; }

    public int MyKwangScoreCount { get; set; }

    /// <summary>Pee cards taken from the opponent.</summary>
    public int MyStealPeeCount { get; set; }

    /// <summary>Whether the player made any hand of brights.</summary>
    public bool GetKwangScore() => MyKwang5Count > 0 || MyKwang4Count > 0 || MyKwang3Count > 0 || MyKwangBi3Count > 0;

    public void Clear()
    {
        MyJjockCount = MyEatAllCount = MyDdadakCount = MyBombCount = 0;
        MyShakeCount = MyBbuckCount = MyEatBbuckCount = MyEatBbuckSelfCount = 0;
        MyKwang5Count = MyKwang4Count = MyKwang3Count = MyKwangBi3Count = 0;
        MyGodoriCount = MyHongdanCount = MyChungdanCount = MyChodanCount = 0;
        MyThreeBbuckWinCount = MyFourCardWinCount = MyKwangScoreCount = MyStealPeeCount = 0;
    }
}
