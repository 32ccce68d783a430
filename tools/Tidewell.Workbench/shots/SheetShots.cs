/*
 * Turns a table of named board texts into one shot a page. Some pages are written out in the stage
 * text that Studio.EnterStage parses, and the wreck pages are built by Wrecks while the static
 * table is initialised. Shots only pairs names with delegates, so nothing is played until
 * ShotsCommand runs a delegate on a fresh host. The delegate takes no picture itself: it enters
 * the stage, lets it settle and returns, and the caller then saves the board under the shot's
 * name.
 */
namespace Tidewell.Workbench.Shots;

/// <summary>
/// Every tile, wrapper and underlay in every colour and count, a board at a time at playing size, to see that each
/// kind and each remaining life can be told apart, in colour and in grey.
/// </summary>
public sealed class SheetShots : IShotFamily
{
    /// <summary>The start-goal card has left the board by then.</summary>
    const float kSettledSeconds = 6;

    // Each board keeps a pair of plain tiles, so that it is never shuffled for want of a move.
    static readonly (string Name, string Stage)[] kPages =
    [
        (
            "colours",
            """
            tiles:
              B     B     G     O     P     V     Y     -     |
              B@    G@    O@    P@    V@    Y@    *     bu    X
              Bfl   Gfl   Ofl   Pfl   Vfl   Yfl   co    Bco   Gco
              Bcg   Gcg   Ocg   Pcg   Vcg   Ycg   Oco   Pco   Vco
              Bti1  Gti5  Oti9  Pti10 Vti25 Yti99 Yco   ch    tu
              Bwa   Gwa   Owa   Pwa   Vwa   Ywa   cb    ic    im
              Bch   Gch   Och   Pch   Vch   Ych   we    pi    cn>
              cr    cr1   cr2   Bcr   Bcr1  Bcr2  cn<   cn^   cnv
              Gcr   Gcr1  Gcr2  Ocr   Ocr1  Ocr2  sw    sw1   le
            """
        ),
        (
            "counts",
            """
            tiles:
              Pcr   Pcr1  Pcr2  Vcr   Vcr1  Vcr2  Ycr   Ycr1  Ycr2
              cl    cl1   cl2   ba    ba2   ba3   sc    sc1   sc2
              ca    ca1   ca2   oc    oc1   oc2   le1   B     B
              B#    G#    O#    P#    V#    Y#    cr#   cl#   ba#
              B%    G%    O%    P%    V%    Y%    cr%   cl%1  sc%2
              B%1   G%1   O%1   P%1   V%1   Y%1   -%    *%1   G@%2
              B%2   G%2   O%2   P%2   V%2   Y%2   bu#   ch%   Bfl#
              Y     Y     O     P     V     G     B     O     P
              G     V     B     O     Y     P     G     B     V
            """
        ),
        (
            "under",
            """
            tiles:
              B     B     G     O     P     V     Y     cr    cl
              G     O     P     V     Y     B     G     O     P
              Y     B     G     O     P     V     Y     B     G
              O     P     V     Y     B     G     O     P     V
              P     V     Y     B     G     O     P     V     Y
              V     Y     B     G     O     P     V     Y     B
              B     G     O     P     V     Y     B     G     O
              G     O     P     V     Y     B     G     O     P
              Y     B     G     O     P     V     Y     B     G

            under:
              s     s1    s2    a     g     s     s1    s2    a
              s     s1    s2    a     g     .     .     .     .
              >     >     >     v     .     >1    >     >     >1
              ^     .     .     v     .     .     .     .     .
              ^     <     <     <     .     v2    .     .     .
              s     s     s1    s1    .     v     .     .     .
              s     s     s1    s1    .     v2    .     a     a
              s2    s2    s2    .     .     .     .     a     a
              s2    s2    s2    .     .     .     .     .     .

            treasures:
              .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .
              A     A     C     C     .     .     .     .     .
              A     A     C     C     .     .     .     D     D
              E     E     E     .     .     .     .     D     D
              E     E     E     .     .     .     .     .     .
            """
        ),
        (
            "nests",
            """
            tiles:
              ne1   ne1   ne2   ne2   ne3   ne3   ne4   ne4   B
              ne1   ne1   ne2   ne2   ne3   ne3   ne4   ne4   B
              ne5   ne5   ne6   ne6   ne7   ne7   ne8   ne8   G
              ne5   ne5   ne6   ne6   ne7   ne7   ne8   ne8   O
              Bne8  Bne8  Gne8  Gne8  One8  One8  Pne8  Pne8  P
              Bne8  Bne8  Gne8  Gne8  One8  One8  Pne8  Pne8  V
              Vne8  Vne8  Yne8  Yne8  Bne1  Bne1  Yne4  Yne4  Y
              Vne8  Vne8  Yne8  Yne8  Bne1  Bne1  Yne4  Yne4  G
              B     G     O     P     V     Y     B     G     O
            """
        ),
        Wrecks("wrecks", "wr8", "wr6", "wr4", "Bwr1"),
        Wrecks("wrecks-less", "wr7", "wr5", "wr3", "wr2"),
        Wrecks("wrecks-coloured", "Gwr8", "Owr8", "Pwr8", "Vwr8"),
        Wrecks("wrecks-worn", "Ywr8", "wr1", "Owr3", "Pwr5"),
    ];

    /// <summary>
    /// The query is lazy, so listing the names, as ShotsCommand does when a prefix matches nothing,
    /// starts no game. With this prefix, --only sheet- draws the whole family and --only
    /// sheet-wrecks draws the four wreck pages, whose names begin alike.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        kPages.Select(page => new Shot(
            $"sheet-{page.Name}",
            studio =>
            {
                studio.EnterStage(page.Stage);
                // EnterStage returns one second after the click on PlayButton, and the picture is
                // taken as soon as this delegate returns, so without this wait the card would
                // still cover the board.
                studio.Host.Run(kSettledSeconds);
            }
        ));

    /// <summary>Four wrecks in the corners, parted by a cross of plain tiles.</summary>
    static (string, string) Wrecks(string name, params string[] wrecks)
    {
        // The side of one wreck in cells. Two wrecks and the one-cell cross make 2 * 4 + 1 = 9
        // rows and columns, like the written pages; across and down have nine entries to match, so
        // they must change along with it.
        const int kSide = 4;
        string[] across = ["P", "V", "Y", "B", "G", "O", "P", "V", "Y"];
        // Column 4 from top to bottom. The two Bs are the touching pair that gives the board its
        // move; elsewhere in the cross no neighbours are equal. The empty entry is not read,
        // because row 4 comes from across, but it keeps the later entries in step with the row
        // number.
        string[] down = ["B", "B", "G", "O", "", "Y", "V", "P", "O"];
        // Integer division picks the wrecks: row / 5 is 0 for rows 0 to 3 and 1 for rows 5 to 8,
        // so the first two names stand above the cross and the next two below. Row 6 of the first
        // wreck page is wr4 four times, V from down[6], then Bwr1 four times.
        var rows = Enumerable
            .Range(0, 2 * kSide + 1)
            .Select(row =>
                row == kSide
                    ? across
                    :
                    [
                        .. Enumerable.Repeat(wrecks[row / (kSide + 1) * 2], kSide),
                        down[row],
                        .. Enumerable.Repeat(wrecks[row / (kSide + 1) * 2 + 1], kSide),
                    ]
            );
        // The rows are only worked out here, as they are joined, so a list of fewer than four
        // wrecks throws at this point, while kPages is being initialised.
        return (name, "tiles:\n" + string.Join("\n", rows.Select(row => string.Join(" ", row))));
    }
}
