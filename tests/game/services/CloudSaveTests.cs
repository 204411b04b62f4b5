/*
 * Takes saves to a cloud and back, either against the cloud embedded in the game, with its file on
 * disk, or against a local HTTP server whose answers the scenario makes up. StartServices or Serve
 * comes first, since requests go through the services they open. Save and Load turn callbacks into
 * return values: Await sends the request and steps the game until the answer is in. Scenarios
 * compare that answer with the file, with the request the server saw, or with the state after
 * another start.
 */
using System.Net;
using System.Text.Json.Nodes;
using static Tumbelin.Game.Services.Qel_SaveLoad;

namespace Tumbelin.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The Korean letters and the quotation marks travel as JSON text within JSON text, so a slip
    /// in encoding or escaping would change the record.
    /// </summary>
    const string Record = """{"name":"고양이"}""";

    readonly TestGame game = TestGame.Unopened();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_comes_back_from_the_embedded_cloud_after_a_restart(bool isDevelopment)
    {
        game.Host.Services = game.Host.Services with { IsDevelopment = isDevelopment };
        game.StartServices();
        // A new account has no record yet, and a load that finds none counts as failed, not as an
        // empty save.
        Assert.Equal(Result.Failed, Load().result);
        var saved = Save();

        game.StartServices();

        Assert.Equal(new(Qel_GPGS.instance.UserId, saved.dateTime, Record), ResultLoadData.Parse(Load().data)!.items);
    }

    [Fact]
    public void A_record_in_the_cloud_file_that_cannot_be_read_costs_no_other_its_save()
    {
        game.StartServices();
        var saved = Save();
        var file = JsonNode.Parse(File.ReadAllText(CloudFile))!.AsObject();
        file["stranger"] = 5;
        file["another"] = new JsonObject { ["userid"] = 3 };
        File.WriteAllText(CloudFile, file.ToJsonString());

        Assert.Equal(saved.dateTime, ResultLoadData.Parse(Load().data)!.items!.date);
        // This save writes the file again, so the two odd entries read below have survived a write
        // and not just a load.
        Assert.Equal(Result.Success, Save().result);

        var kept = JsonNode.Parse(File.ReadAllText(CloudFile))!.AsObject();
        Assert.Equal((5, 3), ((int)kept["stranger"]!, (int)kept["another"]!["userid"]!));
    }

    [Fact]
    public void A_cloud_file_that_cannot_be_read_is_set_aside_and_never_written_over()
    {
        // The text breaks off inside the gamedata string, as a half-finished write would leave it.
        const string Damaged = """{"someone":{"userid":"someone","gamedata":"{""";
        File.WriteAllText(CloudFile, Damaged);
        game.StartServices();

        Assert.Equal(Result.Failed, Load().result);
        Assert.Equal(Result.Success, Save().result);

        Assert.Equal(Damaged, File.ReadAllText(game.PathOf("cloud.damaged-1.json")));
        Assert.Equal(Record, ResultLoadData.Parse(Load().data)!.items!.gamedata);
        Assert.Single(File.ReadLines(game.PathOf(GameSession.ErrorLogName)), line => line.Contains("cloud.damaged-1.json"));
    }

    [Fact]
    public void A_cloud_file_that_the_disk_refuses_is_left_as_it_is()
    {
        // A folder in the file's place cannot be read as a file, nor replaced by one.
        string inside = Path.Combine(CloudFile, "keep");
        Directory.CreateDirectory(CloudFile);
        File.WriteAllText(inside, "kept");
        game.StartServices();

        Assert.Equal(Result.Failed, Save().result);

        Assert.Equal("kept", File.ReadAllText(inside));
        // A refusal by the disk does not count as damage, so no file set aside may appear beside
        // the folder.
        Assert.Equal([CloudFile], Directory.GetFileSystemEntries(game.DataDir, "cloud*"));
    }

    /// <summary>
    /// 1e-9 seconds is less than one TimeSpan tick of 100 nanoseconds, and 0.0001 is a tenth of a
    /// millisecond. The server sleeps 50 milliseconds before it replies, so a save can succeed only
    /// if such a wait was replaced by a longer one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(1e-9)]
    [InlineData(0.0001)]
    public void A_wait_of_no_time_at_all_is_taken_as_the_usual_one(double timeoutSeconds)
    {
        using var server = Serve(call =>
        {
            Thread.Sleep(50);
            TestServer.Reply(call, """{"result":1}""");
        }, timeoutSeconds);

        Assert.Equal(Result.Success, Save().result);
    }

    [Fact]
    public void A_save_is_posted_in_the_agreed_form_with_the_token_that_only_its_owner_can_read()
    {
        (string? Path, string? Type, string? Authorization, string Body) seen = default;
        using var server = Serve(call =>
        {
            var request = call.Request;
            using var reader = new StreamReader(request.InputStream);
            seen = (request.RawUrl, request.ContentType, request.Headers["Authorization"], reader.ReadToEnd());
            TestServer.Reply(call, """{"result":1}""");
        });

        Assert.Equal(new(Result.Success, """{"result":1}""", "06/03/2030 10:00:00"), Save());

        JsonFile.TryRead(game.PathOf(LocalAccount.FileName), out AuthUser? user);
        // The record is a string inside the JSON body: its quotation marks are escaped, while the
        // Korean letters go out as they are.
        string body = $$"""{"userid":"{{user!.Id}}","date":"06/03/2030 10:00:00","gamedata":"{\"name\":\"고양이\"}"}""";
        Assert.Equal(("/SaveUserData", "aaplication/json", $"Bearer {user.Token}", body), seen);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(game.PathOf(LocalAccount.FileName)));
    }

    /// <summary>
    /// One fault per case: a good body under status 500, other result codes, text that is not JSON,
    /// an empty body, one with 50 bytes missing, and none. The limit of one second keeps a case
    /// without an answer from waiting for Serve's usual sixty.
    /// </summary>
    [Theory]
    [InlineData(500, """{"result":1}""", 0)]
    [InlineData(200, """{"result":0}""", 0)]
    [InlineData(200, """{"result":2}""", 0)]
    [InlineData(200, "<html>", 0)]
    [InlineData(200, "", 0)]
    [InlineData(200, """{"result":1}""", 50)]
    [InlineData(200, null, 0)]
    public void A_bad_or_missing_answer_is_a_failure(int status, string? body, int missingBytes)
    {
        using var server = Serve(call => TestServer.Reply(call, body, status, missingBytes), timeoutSeconds: 1);

        Assert.Equal(Result.Failed, Load().result);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_redirect_or_an_answer_beyond_any_save_is_a_failure(bool isRedirect)
    {
        const string Elsewhere = "/elsewhere";
        using var server = Serve(call =>
        {
            if (isRedirect && call.Request.RawUrl != Elsewhere)
            {
                call.Response.Redirect(Elsewhere);
                // Redirect sets status 302, which 307 then replaces: a client that follows a 307
                // repeats the POST with its body. The other path gives a good answer, so following
                // it would end in success and fail the assertion.
                call.Response.StatusCode = 307;
                call.Response.Close();
                return;
            }

            // Status and JSON are in order, so the length of 33 MiB is what must make the load
            // fail.
            string padding = isRedirect ? "" : new('x', 33 * 1024 * 1024);
            TestServer.Reply(call, $$"""{"result":1,"padding":"{{padding}}"}""");
        });

        Assert.Equal(Result.Failed, Load().result);
    }

    [Fact]
    public void An_answer_is_read_whatever_character_set_it_claims()
    {
        using var server = Serve(call =>
        {
            // A client that decoded by this label would need UTF-7, which .NET disables by
            // default.
            call.Response.ContentType = "application/json; charset=utf-7";
            TestServer.Reply(call, """{"result":1}""");
        });

        Assert.Equal(Result.Success, Save().result);
    }

    [Fact]
    public void A_token_file_that_others_can_read_is_made_private_at_the_next_start()
    {
        if (OperatingSystem.IsWindows())
            return;

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        game.StartServices();
        // The first start has written the token file, so there is one whose mode can be loosened
        // here.
        File.SetUnixFileMode(game.PathOf(LocalAccount.FileName), OwnerOnly | UnixFileMode.OtherRead);

        game.StartServices();

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(game.PathOf(LocalAccount.FileName)));
    }

    [Fact]
    public void Overlapping_requests_each_answer_their_own_caller()
    {
        using var server = Serve(call => TestServer.Reply(call, $$"""{"result":1,"path":"{{call.Request.RawUrl}}"}"""));
        string? saved = null, loaded = null;

        // Both requests go out before the game steps. Answers are added with +=, so one that
        // reached a callback twice, or the wrong callback, would show in the text.
        Instance.Send_SaveData(Record, answer => saved += answer.data);
        Instance.Send_LoadData(answer => loaded += answer.data);
        game.Step();

        Assert.Equal(("""{"result":1,"path":"/SaveUserData"}""", """{"result":1,"path":"/LoadUserData"}"""), (saved, loaded));
    }

    [Fact]
    public void The_embedded_cloud_refuses_a_token_that_is_not_the_users()
    {
        game.StartServices();
        JsonFile.TryRead(game.PathOf(LocalAccount.FileName), out AuthUser? user);
        (string Id, string? Token)[] attempts =
            [(user!.Id, null), (user.Id, "guess"), ("../other", user.Token), (user.Id, user.Token)];

        // ToList posts the four requests now. A lazy Select would post them in the assertion,
        // after the step that is to bring the answers.
        var answers = attempts.Select(attempt => GameServices.Current.Cloud.Post(new()
        {
            Path = SavePath,
            Body = ToJson(new SendSaveData(attempt.Id, "", Record)),
            ContentType = "application/json",
            Token = attempt.Token,
        })).ToList();
        game.Step();

        Assert.Equal([false, false, false, true], answers.Select(answer => answer.Result is not null));
    }

    /// <summary>
    /// The fourth address merely begins like the loopback one. Its host is an ordinary name, so a
    /// check of the first characters would wrongly let it through.
    /// </summary>
    [Theory]
    [InlineData("https://example.org", true)]
    [InlineData("http://127.0.0.1:8080", true)]
    [InlineData("http://example.org", false)]
    [InlineData("http://127.0.0.1.example.org", false)]
    [InlineData("file:///tmp", false)]
    public void Plain_http_goes_to_this_machine_only(string url, bool isAllowed) =>
        Assert.Equal(isAllowed, PlatformSettings.IsSafe(new(url)));

    [Fact]
    public void A_lapsed_games_account_fails_one_request_and_signs_in_again()
    {
        game.StartServices();
        GameServices.Current.GameAccount.SignOut();
        Assert.Equal("-", Qel_GPGS.instance.UserId);

        Assert.Equal(Result.Failed, Save().result);
        // The new sign-in needs a little game time before the next request can count on an
        // account.
        game.Run(seconds: 0.1f);
        Assert.Equal(Result.Success, Save().result);
    }

    [Fact]
    public void Deleting_the_account_removes_the_save_and_its_cloud_copy_and_quits()
    {
        game.StartGame();
        string oldId = Qel_GPGS.instance.UserId;
        Save();

        Qel_GPGS.instance.DeleteID();
        game.RunUntil(() => game.Session.HasQuit);

        Assert.Empty(GameServices.Current.Preferences.Keys);
        // A new CloudRecords reads the file from disk, so the check does not depend on what the
        // closed game held in memory.
        Assert.Null(new CloudRecords(game.DataDir).Find(oldId));
        game.StartServices();
        Assert.NotEqual(oldId, Qel_GPGS.instance.UserId);
    }

    string CloudFile => game.PathOf(CloudRecords.FileName);

    /// <summary>Starts the services against a server of the test's own.</summary>
    TestServer Serve(Action<HttpListenerContext> answer, double timeoutSeconds = 60)
    {
        // The server has to exist first because its address goes into the settings. It belongs to
        // the caller, which disposes of it.
        var server = new TestServer(answer);
        game.StartServices(new() { CloudUrl = server.Url, CloudTimeoutSeconds = timeoutSeconds });
        return server;
    }

    Result_SaveLoadData Save() => Await(done => Instance.Send_SaveData(Record, done));

    Result_SaveLoadData Load() => Await(Instance.Send_LoadData);

    Result_SaveLoadData Await(Action<Action<Result_SaveLoadData>> request)
    {
        Result_SaveLoadData? answer = null;
        request(given => answer = given);
        game.RunUntil(() => answer is not null);
        return answer!;
    }
}
