/*
 * Checks the stage codec against protobuf bytes written by hand as hex strings. Bytes turns such a
 * string into an array, and Read decodes it into a StageSpec. The early tests pin the bytes of
 * single fields and the round trip of a full stage; later ones feed in other valid encodings,
 * broken data and a very fragmented preset, and the last covers refusals on writing. Two tests
 * measure what the current thread allocates, so whatever runs between their two readings counts
 * towards the limit.
 */
using ProtoBufClientData;
using Tidewell.Workbench;
using Codec = ProtoBufClientData_Compiler;

namespace Tidewell.Tests;

public class StageCodecTests
{
    /// <summary>
    /// In "62 06 0A 04 08 65 10 0C", 62 is field 12 with a length, 0A an entry inside it, 08 65 the
    /// key 101 and 10 0C the value 12. A zero key or value in a dictionary entry is written out (08
    /// 00, 10 00), whereas the unset fields of a portal are left out. An empty preset still gets
    /// its tag and a length of 0, and -1 takes ten bytes, being sign-extended to 64 bits.
    /// </summary>
    [Fact]
    public void Fields_are_written_as_their_known_bytes_and_read_back()
    {
        (string Hex, Action<StageSpec> Fill)[] images =
        [
            (
                "6A 06 08 01 10 02 20 0A",
                stage =>
                    stage.SpawnableTileInfos = [
                        new()
                        {
                            // These three become 08 01, 10 02 and 20 0A, six bytes in all, hence
                            // the length 06 after the tag 6A.
                            kind = TileKind.normal,
                            color = TileColorInfo.Blue,
                            probability = 10,
                        },
                    ]
            ),
            ("62 06 0A 04 08 65 10 0C", stage => (stage.clearCondition = new()).m_clearConditionDictionary[101] = 12),
            ("62 06 0A 04 08 65 10 00", stage => (stage.clearCondition = new()).m_clearConditionDictionary[101] = 0),
            ("72 06 08 03 10 00 10 02", stage => stage.SpawnableTileInfoIndexByColumn = new() { [3] = [0, 2] }),
            ("72 02 08 00", stage => stage.SpawnableTileInfoIndexByColumn = new() { [0] = null }),
            (
                "B2 01 08 08 01 10 01 18 02 20 03",
                stage =>
                    stage.PortalList = [
                        new()
                        {
                            PortalType = Portal.Type.Out,
                            ID = 1,
                            Row = 2,
                            Column = 3,
                        },
                    ]
            ),
            ("B2 01 02 10 01", stage => stage.PortalList = [new() { ID = 1 }]),
            ("20 FF FF FF FF FF FF FF FF FF 01", stage => stage.MoveLimit = -1),
            ("A2 01 00", stage => stage.TileWrapperPreset = []),
        ];
        foreach (var (hex, fill) in images)
        {
            // A width and height of zero leave no bytes, so the image holds just the field that
            // fill sets.
            var stage = new StageSpec { TileWidth = 0, TileHeight = 0 };
            fill(stage);
            Assert.Equal(Bytes(hex), Codec.Serialize(stage));

            // The image carries neither size, and a stage read without them gets 100 for both, so
            // the expected stage has to be changed before it is compared.
            stage.TileWidth = stage.TileHeight = 100;
            Assert.Equivalent(stage, Read(hex), strict: true);
        }
    }

    [Fact]
    public void A_stage_with_every_field_survives_the_round_trip()
    {
        var stage = StageText.Parse(
            """
            stars: 1 2 3 4
            gifts: crate2 5
            quotas: blue board 7 total 9
            columns 1: green
            . .    .  .
            . .    .  .
            . B%1  ne ne
            . ./s2 ne ne
            whirlpools:
            in3 . . .
            . . . out3
            . . . .
            . . . .
            treasures:
            . . .  .
            . . a4 a4
            . . a4 a4
            . . a4 a4
            """
        );
        stage.ScoreLimit = 77;
        // The encoded form is a StageSpecInfo around a list of specs, which must hold exactly this
        // one stage.
        Assert.Equivalent(
            stage,
            Assert.Single(Codec.Deserialize<StageSpecInfo>(StageText.Encode(stage)).Specs!),
            strict: true
        );
    }

    /// <summary>
    /// Both images are read and written again, so they count as equal when they lead to the same
    /// canonical bytes. In the last row D8, DA, DD and DB to DC are field 27 as a number, as bytes,
    /// as four fixed bytes and as a group; the reader must step over each to reach 20 05.
    /// </summary>
    [Theory]
    [InlineData("72 06 08 03 12 02 00 02", "72 06 08 03 10 00 10 02")] // packed
    [InlineData("8A 01 01 05 8A 01 01 06", "8A 01 02 05 06")] // bytes are joined
    [InlineData("20 01 20 02", "20 02")] // the last scalar wins
    [InlineData("6A 02 08 01 20 05 6A 02 08 09", "20 05 6A 02 08 01 6A 02 08 09")] // a list in two runs
    [InlineData("62 04 0A 02 08 66 62 04 0A 02 08 65", "62 08 0A 02 08 66 0A 02 08 65")] // goals in two runs
    [InlineData("D8 01 07 DA 01 01 00 DD 01 01 02 03 04 DB 01 08 01 DC 01 20 05", "20 05")] // unknown fields
    public void Other_encodings_of_a_stage_read_the_same(string hex, string plainHex) =>
        Assert.Equal(Codec.Serialize(Read(plainHex)), Codec.Serialize(Read(hex)));

    /// <summary>
    /// The length FF FF FF FF 07 decodes to 2,147,483,647, and FF FF FF FF 0F to -1 as a 32-bit
    /// integer, with a single byte following either.
    /// </summary>
    [Theory]
    [InlineData("62 08 0A 02 08 65 0A 02 08 65")] // a goal twice
    [InlineData("72 02 08 03 72 02 08 03")] // a column twice
    [InlineData("B2 01 02 08 02")] // portal type 2
    [InlineData("22 01 00")] // a number as bytes
    [InlineData("68 01")] // a message as a number
    [InlineData("20 FF")] // cut inside a number
    [InlineData("8A 01 FF FF FF FF 07 00")] // two gigabytes promised
    [InlineData("8A 01 FF FF FF FF 0F 00")] // a negative length
    public void Corrupted_data_is_refused_without_a_large_allocation(string hex)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Contains("truncated or corrupted", Assert.Throws<InvalidDataException>(() => Read(hex)).Message);
        // A reader that reserved the promised length before comparing it with the bytes left would
        // go far past this limit.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void A_preset_in_many_small_runs_is_joined_without_copying_it_over_and_over()
    {
        const int kRuns = 20_000;
        byte[] runs = [.. Enumerable.Range(0, kRuns).SelectMany(run => Bytes($"8A 01 01 {run % 256:X2}"))];
        long before = GC.GetAllocatedBytesForCurrentThread();

        var stage = Codec.Deserialize<StageSpec>(runs);

        // The cast to byte wraps as run % 256 does above, so run 256 stands for 0 on both sides.
        Assert.Equal(Enumerable.Range(0, kRuns).Select(run => (byte)run), stage.TileKindPreset!);
        // Joining the runs one by one would allocate some 200 MB here.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100 * runs.Length);
    }

    [Fact]
    public void Writing_refuses_a_bad_portal_type_and_a_value_of_the_wrong_type()
    {
        Assert.Throws<InvalidDataException>(() => Codec.Serialize(new Portal { PortalType = (Portal.Type)2 }));
        // The key says StageSpec while the object is a Portal, so the mismatch must be noticed
        // before it is written.
        Assert.Throws<ArgumentException>(() => Codec.Serialize(Codec.GetKey(typeof(StageSpec)), new Portal()));
        Assert.Throws<ArgumentException>(() => Codec.Serialize("not a record"));
    }

    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    static StageSpec Read(string hex) => Codec.Deserialize<StageSpec>(Bytes(hex));
}
