/*
 * Covers a lenient JSON parser and a chained JSON writer. Parser results are plain dictionaries,
 * lists, strings, booleans and nulls, so the tests serialize them with System.Text.Json to compare
 * whole trees as text. The writer's output is compared literally, then read back by both parsers.
 */
using System.Text.Json;
using Orvel.Utils.Json;

namespace Zorbit.Tests;

public sealed class JsonTests
{
    [Theory]
    [InlineData("""{"n":12,"a":[true,false,null,-1.5e3],"o":{}}""", """{"n":"12","a":[true,false,null,"-1.5e3"],"o":{}}""")]
    [InlineData("\u0001[trash,\t,fake nope]", "[true,false,null]")]
    [InlineData("""{"a":1,"a":2}""", """{"a":"2"}""")]
    [InlineData("""{"x":1,"a" 12,"b":2}""", """{"b":"2"}""")]
    [InlineData("""{"a" "b":2,"c":3}""", """{"b":"2","c":"3"}""")]
    [InlineData("[?,日]", "[null,null]")]
    [InlineData("""["\t\/\u0041\u00z1\q.","b\\"]""", """["\t/A\u0001.","b\\"]""")]
    [InlineData("12", "null")]
    [InlineData("", "null")]
    public void TheParserIsLenientAndKeepsNumbersAsText(string json, string expected) =>
        Assert.Equal(expected, JsonSerializer.Serialize(new JsonParser(json).Parse()));

    [Fact]
    public void TextCutShortAnywhereReadsAsNothing()
    {
        const string whole = """{"a":1,"list":[1,[true],{"b":"x\"\u0041"}],"z":null}""";
        Assert.NotNull(new JsonParser(whole).Parse());
        // Tries each proper prefix, so cuts inside strings, escapes, literals and nested lists are
        // all covered; a partial tree is never returned.
        for (int length = 0; length < whole.Length; length++)
            Assert.Null(new JsonParser(whole[..length]).Parse());
        Assert.Null(new JsonParser("[1,").Parse());
    }

    [Theory]
    [InlineData("[")]
    [InlineData("{\"a\":")]
    public void EndlessNestingIsAnErrorThatCanBeCaught(string opening)
    {
        // A real stack overflow would end the test process in .NET, so the parser has to stop
        // earlier with an exception.
        var parser = new JsonParser(string.Concat(Enumerable.Repeat(opening, 1_000_000)));
        Assert.Throws<InsufficientExecutionStackException>(parser.Parse);
    }

    [Fact]
    public void ReadingStartsAtTheGivenIndexAndCanIntern()
    {
        // Index 3 is the opening bracket, after a backslash, an x and a space. The second text
        // equals the first only once its escape is decoded, so interning must follow decoding.
        var texts = (List<object?>)new JsonParser("""\x ["same","s\u0061me"]""", 3, internStrings: true).Parse()!;
        Assert.Same(texts[0], texts[1]);
    }

    [Fact]
    public void TheSerializerSeparatesAndQuotesEveryKindOfMember()
    {
        string json = Serializer.Start().AddString("a", "b").AddBool("c", true)
            .AddDictionary("none", new Dictionary<string, int>())
            .AddDictionary("d", new Dictionary<string, string> { ["x"] = "1", ["y"] = "2" })
            .AddArrayOfPrimitives("texts", ["p", "q"]).AddArrayOfPrimitives("numbers", [1.5f, 2])
            .AddObject("o", new Point(1)).AddArray("points", [new Point(2), new Point(3)]).End().ToString();

        Assert.Equal(
            """{"a":"b","c":true,"none":{},"d":{"x":"1","y":"2"},"texts":["p","q"],"numbers":[1.5,2],""" +
            "\"o\":{\"x\":1},\"points\":[{\"x\":2},{\"x\":3}]}", json);
    }

    [Fact]
    public void QuotedTextCannotBreakOut()
    {
        const string hostile = "\",\"admin\":true,\\\n\u0001";
        string json = Serializer.Start().AddString(hostile, hostile).AddArrayOfPrimitives("list", [hostile]).End().ToString();

        // The strict parser rejects raw control characters, and finding exactly two keys shows
        // that the quotes inside the text opened no new member.
        var strict = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)!;
        Assert.Equal([hostile, "list"], strict.Keys);
        Assert.Equal([hostile, hostile], [strict[hostile].ToString(), strict["list"][0].ToString()]);
        Assert.Equal(hostile, ((Dictionary<string, object?>)new JsonParser(json).Parse()!)[hostile]);
    }

    private sealed record Point(int X) : ISerializable
    {
        public string ToJson() => Serializer.Start().Add("x", X).End().ToString();

        public ISerializable FromObject(object obj) => this;
    }
}
