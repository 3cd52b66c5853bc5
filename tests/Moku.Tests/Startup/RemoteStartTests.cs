using System.IO.Compression;
using System.Net;
using System.Text;

namespace MokuWorks.Tests;

/// <summary>Start-up with an SDK, a configuration server or a table server that may misbehave.</summary>
public sealed class RemoteStartTests
{
    const string ConfigSettings = """{"ConfigServer":"https://config.test/","ConfigAppFolder":"moku"}""";

    [Theory]
    [InlineData("""{"noticeCode":3,"noticeInfo":null,"FestivayActivityTime":null,"unknown":1}""", 3)]
    [InlineData("<html>", 0)]
    public void WhatTheConfigurationLacksKeepsItsDefault(string body, int noticeCode)
    {
        var server = new Server(() => new(HttpStatusCode.OK) { Content = new StringContent(body) });
        using var game = TestGame.BeforeStart(http: server);
        GameSettings.Instance.Apply(ConfigSettings);

        game.Await(GameManager.Instance.InitGame());

        var config = GameManager.Instance.cloudConfig;
        Assert.Equal(["https://config.test/corvane/moku/conf/a_conf.json"], server.Requests);
        Assert.Equal((noticeCode, "", 2), (config.noticeCode, config.noticeInfo, config.DiversionCount));
        Assert.Empty(config.FestivayActivityTime);
        Assert.False(GameManager.Instance.IsDiversionOffOn());
    }

    [Fact]
    public void AnySdkFailureOffersARetryAndSuccessContinuesOnce()
    {
        using var game = TestGame.BeforeStart();
        var continued = 0;
        GameSettings.Instance.Apply("""{"ForcedFailure":"Init"}""");
        GameManager.Instance.InitSDK(_ => { }, () => continued++);
        game.Run(5);
        Assert.True(UIManager.Instance.IsUIShow(UINames.MessageBoxPanel));
        Assert.Equal(0, continued);

        GameSettings.Instance.Apply("""{"ForcedFailure":"None"}""");
        UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        GameManager.Instance.InitSDK(_ => { }, () => continued++);
        game.Run(5);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void ASilentServerDoesNotHoldUpLoading()
    {
        using var game = TestGame.BeforeStart(http: new Server(() => null));
        GameSettings.Instance.Apply(ConfigSettings);

        game.Await(GameManager.Instance.InitGame());

        Assert.True(GameManager.Instance.IsInit);
        Assert.Null(GameManager.Instance.cloudConfig.SpringFestivalDate);
    }

    [Fact]
    public void AFailedTableDownloadIsRetriedWhenThePlayerClosesTheMessage()
    {
        var answers = new Queue<HttpResponseMessage>(
        [
            new(HttpStatusCode.NotFound),
            new(HttpStatusCode.OK) { Content = new StringContent("not an archive") },
            new(HttpStatusCode.OK) { Content = new ByteArrayContent(Bundle()) },
        ]);
        using var game = TestGame.BeforeStart(http: new Server(answers.Dequeue));
        GameSettings.Instance.Apply("""{"TableServer":"https://tables.test"}""");

        var init = GameManager.Instance.InitGame();
        for (var failure = 0; failure < 2; failure++)
        {
            game.RunUntil(() => UIManager.Instance.IsUIShow(UINames.MessageBoxPanel));
            Assert.False(init.IsCompleted);
            UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        }

        game.Await(init);
        Assert.Equal("downloaded", VersionTable.Instance[1].Content);
    }

    [Fact]
    public void RequestsCallBackWithTheBodyOrWithTheError()
    {
        var answers = new Queue<HttpResponseMessage>(
            [new(HttpStatusCode.Created) { Content = new StringContent("好") }, new(HttpStatusCode.NotFound)]);
        var server = new Server(answers.Dequeue);
        using var game = TestGame.BeforeStart(http: server);
        List<(int Code, string Text)> heard = [];

        GameManager.Instance.SendPostRequest("https://api.test/a", """{"名":1}""", (code, text) => heard.Add((code, text)));
        game.RunUntil(() => heard.Count == 1);
        GameManager.Instance.SendGetRequest("https://api.test/b", (code, text) => heard.Add((code, text)));
        game.RunUntil(() => heard.Count == 2);
        GameManager.Instance.SendGetRequest("no address", (code, text) => heard.Add((code, text)));
        game.RunUntil(() => heard.Count == 3);

        Assert.Equal([(200, "好"), (-1, "HTTP 404 Not Found")], heard[..2]);
        Assert.Equal(-1, heard[2].Code);
        Assert.Equal([("application/json", """{"名":1}""")], server.Posted);
    }

    static byte[] Bundle()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in Directory.GetFiles(Path.Combine(MokuGame.Content.Folder, "Json")))
            {
                var name = Path.GetFileName(file);
                using var entry = zip.CreateEntry(name).Open();
                var text = name == "Version.json" ? """[{"Id":1,"Content":"downloaded"}]""" : File.ReadAllText(file);
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Gives the next answer; null is an answer that never comes.</summary>
    sealed class Server(Func<HttpResponseMessage?> answer) : HttpMessageHandler
    {
        public List<string> Requests { get; } = [];
        public List<(string? Type, string Body)> Posted { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            Requests.Add($"{request.RequestUri}");
            if (request.Content is { } content)
                Posted.Add((content.Headers.ContentType?.MediaType, new StreamReader(content.ReadAsStream(cancellation)).ReadToEnd()));
            return answer() is { } response
                ? Task.FromResult(response)
                : new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);
        }
    }
}
