using ProtoBufClientData;

namespace Tidewell.Workbench;

/// <summary>Turns the stage notation (see stages/README.md) into stage records, and records into stage files.</summary>
public static class StageText
{
    const int kFileVersion = 1;

    /// <summary>Reads a stage. The header is optional, and the stage need not be winnable.</summary>
    /// <exception cref="StageTextException">The text breaks the notation.</exception>
    public static StageSpec Parse(string text, int number = 1, string file = "stage") => Read(new(text, file), number);

    /// <summary>Reads a stage that is to ship: it must have its whole header, a first move and goals within reach.</summary>
    /// <exception cref="StageTextException">The text breaks the notation, or the stage is not fit to ship.</exception>
    public static StageSpec ParseAndReview(string text, int number = 1, string file = "stage")
    {
        var source = new StageSource(text, file);
        var stage = Read(source, number);
        new StageReview(source, stage).Check();
        return stage;
    }

    /// <summary>The bytes of a stage file that holds these stages.</summary>
    public static byte[] Encode(params IEnumerable<StageSpec> stages) =>
        ProtoBufClientData_Compiler.Serialize(new StageSpecInfo { Specs = [.. stages], version = kFileVersion });

    static StageSpec Read(StageSource source, int number)
    {
        var stage = new StageSpec
        {
            Number = number,
            Row = source.Rows,
            Column = source.Columns,
        };
        HeaderReader.Read(source, stage);
        new GridReader(source, stage).Read();
        return stage;
    }
}
