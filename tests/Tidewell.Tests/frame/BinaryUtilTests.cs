/*
 * Checks that BinaryUtil writes records in the MS-NRBF format and reads them back, and that it
 * answers null to bytes it will not accept. FullRecord supplies a filled sample, which the tests
 * send through Serialize and then read back, decode with the platform's own decoder, forge or
 * damage. The type argument given to Deserialize, not the stored type name, settles what may be
 * made.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;

namespace Tidewell.Tests;

public class BinaryUtilTests
{
    /// <summary>
    /// The values are picked to show losses: one is negative, the lists are not sorted, and the two
    /// long times end in 1 and 2, digits that a detour through a double would round away.
    /// </summary>
    static UserProperty FullRecord() =>
        new()
        {
            Gold = 1234,
            Cash = -5,
            ItemInfos = [new(7, 2), new(1, 9)],
            LastClearedStage = 31,
            LastDailyRewardClaimTime = 638_000_000_000_000_001,
            LastPlayedChapter = 3,
            LifeInfo = new(4, 638_000_000_000_000_002),
            ReadTutorialList = [30001, 20008],
            StageClearInfos = [new(2, 900, 0, 1, 0), new(1, 5000, 3, 10, 6)],
            UnlimitedLife = 600,
        };

    [Fact]
    public void A_record_comes_back_whole_whether_its_lists_are_full_empty_or_absent()
    {
        UserProperty[] records = [FullRecord(), new(), new() { ItemInfos = [], ReadTutorialList = [] }];
        foreach (var record in records)
        {
            var copy = BinaryUtil<UserProperty>.Deserialize(BinaryUtil<UserProperty>.Serialize(record));
            // JSON text compares the lists by content and tells an absent list from an empty one,
            // which a check of the counts alone might miss.
            Assert.Equal(JsonSerializer.Serialize(record), JsonSerializer.Serialize(copy));
        }
    }

    // A record may hold 100 000 entries in all: here one pair and the entries of its list.
    [Fact]
    public void A_map_of_lists_comes_back_whole_up_to_the_entries_that_a_record_may_hold()
    {
        Dictionary<int, List<int>>[] maps =
        [
            [],
            new() { [2] = [5, -6], [1] = [] },
            new() { [3] = [.. Enumerable.Range(0, 99_999)] },
        ];
        foreach (var map in maps)
        {
            var bytes = BinaryUtil<Dictionary<int, List<int>>>.Serialize(map);
            Assert.Equal(map, BinaryUtil<Dictionary<int, List<int>>>.Deserialize(bytes));
        }

        // One entry more than the last map above: the pair and 100 000 numbers make 100 001.
        // Serialize still writes it, and the limit shows only on reading, as null.
        Dictionary<int, List<int>> tooMany = new() { [3] = [.. Enumerable.Range(0, 100_000)] };
        Assert.Null(
            BinaryUtil<Dictionary<int, List<int>>>.Deserialize(
                BinaryUtil<Dictionary<int, List<int>>>.Serialize(tooMany)
            )
        );
    }

    [Fact]
    public void The_bytes_are_MS_NRBF_that_the_standard_decoder_reads()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(BinaryUtil<UserProperty>.Serialize(FullRecord())));

        Assert.Equal("UserProperty", root.TypeName.FullName);
        // Values are stored under the names of the backing fields, so renaming a property of the
        // record also changes the stored format.
        Assert.Equal(1234, root.GetInt32("<Gold>k__BackingField"));
        var tutorials = root.GetClassRecord("<ReadTutorialList>k__BackingField")!;
        Assert.True(tutorials.TypeNameMatches(typeof(List<int>)));
        // The whole array is compared, so it has to be as long as the list, without the spare room
        // that a List may keep behind its items.
        Assert.Equal([30001, 20008], ((SZArrayRecord<int>)tutorials.GetArrayRecord("_items")!).GetArray());
    }

    [Fact]
    public void Stored_bytes_never_choose_the_type_that_is_made()
    {
        var bytes = BinaryUtil<UserProperty>.Serialize(FullRecord());
        Assert.Null(BinaryUtil<object>.Deserialize(bytes));
        Assert.Null(BinaryUtil<UserAchievementProperty>.Deserialize(bytes));

        // Latin-1 maps each byte to one character and back, so only the name changes. Both names
        // have 19 characters, which keeps the stored lengths right and leaves the foreign type as
        // the reason for refusal.
        var forged = Encoding.Latin1.GetString(bytes).Replace("UserRefreshableInfo", "System.IO.FileInfo2");
        Assert.Null(BinaryUtil<UserProperty>.Deserialize(Encoding.Latin1.GetBytes(forged)));
    }

    [Fact]
    public void Damaged_bytes_neither_throw_nor_allocate_much()
    {
        const long kAllowedBytes = 8_000_000;
        var whole = BinaryUtil<UserProperty>.Serialize(FullRecord());
        for (var i = 0; i < whole.Length; i++)
        {
            // Each shorter beginning of the record, down to no bytes at all, must give null.
            Assert.Null(BinaryUtil<UserProperty>.Deserialize(whole[..i]));

            byte[] damaged = [.. whole];
            // In the top byte of a little-endian length, 0x7f makes at least 2130706432. A reader
            // that reserved memory by such a length would go far past the allowed bytes.
            damaged[i] = 0x7f;
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The result is not checked, because a changed byte may just alter a value and leave a
            // readable record. The test asks for no exception and little memory, counted for this
            // thread alone so that parallel tests do not disturb it.
            BinaryUtil<UserProperty>.Deserialize(damaged);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, kAllowedBytes);
        }
    }
}
