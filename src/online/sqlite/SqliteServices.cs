/*
 * Keeps scores per board and JSON values per path, and runs each public method as one call of
 * database.Transact. A caller is known only by a token, whose hash is looked up: RequirePlayer
 * does so for the leaderboards, IsCloudUser for the cloud. The two sign-ins fill separate tables,
 * so a token from one is unknown to the other, and a caller must sign in to a side before using
 * it. The private helpers take the open transaction and therefore see what the same call has
 * already written.
 */
using BassFishing.Online.Contracts;
using BassFishing.Online.Rivals;

namespace BassFishing.Online.Sqlite;

/// <summary>The leaderboards and the cloud database on SQLite: inside the game by default, and behind the server.</summary>
public sealed class SqliteServices(Database database) : ISharedServices
{
    /// <summary>
    /// Signs in a known token under the given name, or makes a new player with a new token. The
    /// caller must keep the token in the answer, since only its hash is stored.
    /// </summary>
    public Task<PlayerSession> SignInAsync(string? token, string name, CancellationToken cancel = default) => database.Transact(sql =>
    {
        Limits.Require(Limits.IsName(name), "name");
        // The update is also the test of the token: no row changed means that nobody has it. A
        // known player is renamed and keeps id and scores.
        if (token is null || sql.Execute($"UPDATE players SET name = {name} WHERE token_hash = {Secrets.Hash(token)}") == 0)
        {
            token = Secrets.NewToken();
            sql.Execute($"INSERT INTO players (token_hash, name) VALUES ({Secrets.Hash(token)}, {name})");
        }
        // The id is read back for old and new players alike, because the picture is worked out
        // from it.
        return new PlayerSession(token, PlayerOf(RequirePlayer(sql, token), name));
    });

    /// <summary>
    /// Answers the player's best with its rank, which is not the reported value if an earlier one
    /// was higher.
    /// </summary>
    public Task<Score> ReportScoreAsync(string token, string board, long value, CancellationToken cancel = default) =>
        database.Transact(sql =>
        {
            var player = RequirePlayer(sql, token);
            Limits.Require(Limits.IsKey(board), "board id");
            Limits.Require(value >= 0, "score");

            // Replacing gives a new arrival number; a score that only equals the best keeps its earlier place.
            var best = sql.Number($"SELECT value FROM scores WHERE board = {board} AND player = {player}");
            // A first score is stored even when it is 0, as best is then null.
            if (best is null || value > best)
                sql.Execute($"INSERT OR REPLACE INTO scores (board, player, value) VALUES ({board}, {player}, {value})");
            // Not null here: the player had a row already or has just been given one.
            return OwnScore(sql, board, player)!;
        });

    /// <summary>
    /// Answers one page of the board and the caller's own entry, which is null without a score.
    /// Given rivals, the ranks come from the merged list of WithRivals instead of from SQL.
    /// </summary>
    public Task<ScorePage> LoadScoresAsync(string token, string board, ScoreRange range, int count, RivalDay? rivals = null,
        CancellationToken cancel = default) =>
        database.Transact(sql =>
        {
            var player = RequirePlayer(sql, token);
            Limits.Require(Limits.IsKey(board), "board id");
            Limits.Require(Enum.IsDefined(range) && count is > 0 and <= Limits.ScoresInPage, "range");
            Limits.Require(rivals is null || RivalField.IsWellFormed(rivals), "rival field");

            if (rivals is not null)
                return WithRivals(sql, board, player, RivalField.Standing(rivals), range, count);

            var own = OwnScore(sql, board, player);
            // Puts the player in the middle of the page. Rank 10 with a count of 5 skips 10 - 1 -
            // 2 = 7, which shows ranks 8 to 12; rank 2 would give -1, so the page starts at the
            // top. A player without a score sees the top as well.
            var skipped = range == ScoreRange.AroundPlayer && own is not null ? Math.Max(own.Rank - 1 - count / 2, 0) : 0;
            return new ScorePage(Scores(sql, board, skipped, count), own);
        });

    public Task<CloudSession> SignInAnonymouslyAsync(string? token, CancellationToken cancel = default) => database.Transact(sql =>
    {
        if (token is null || !IsCloudUser(sql, token))
        {
            token = Secrets.NewToken();
            sql.Execute($"INSERT INTO cloud_users (token_hash) VALUES ({Secrets.Hash(token)})");
        }
        // The user id is computed from the token, so a returning user gets the same one.
        return new CloudSession(token, Secrets.UserIdOf(token));
    });

    public Task<CloudValue> WriteAsync(string token, string path, string json, CancellationToken cancel = default) =>
        database.Transact(sql =>
        {
            var place = RequirePlace(sql, token, path);
            Limits.RequireJson(json);
            // Only a path without a value is claimed, so overwriting costs nothing of the user's
            // allowance. This must come before the insert, after which the path would no longer
            // look new.
            if (sql.Number($"SELECT 1 FROM cloud_values WHERE path_hash = {place}") is null)
                Claim(sql, token, place);
            sql.Execute($"INSERT OR REPLACE INTO cloud_values (path_hash, json) VALUES ({place}, {json})");
            return new CloudValue(json);
        });

    public Task<CloudValue> ReadAsync(string token, string path, CancellationToken cancel = default) => database.Transact(sql =>
    {
        var place = RequirePlace(sql, token, path);
        var found = sql.Rows($"SELECT json FROM cloud_values WHERE path_hash = {place}", row => row.GetString(0));
        // A path that holds nothing answers a CloudValue of null, not an error.
        return new CloudValue(found.FirstOrDefault());
    });

    /// <summary>
    /// The board and the rivals ranked as one. A rival's entry counts as the earlier of two equal ones, since the field stands in
    /// for the players who fished before.
    /// </summary>
    static ScorePage WithRivals(Transaction sql, string board, long player, IReadOnlyList<Score> field, ScoreRange range, int count)
    {
        // The whole board is read, because a rank in the merged list depends on all entries above
        // it. The order must be the one that Scores uses, or ties would rank differently with and
        // without rivals.
        var real = sql.Rows($"""
            SELECT value, player, name FROM scores JOIN players ON players.id = player
            WHERE board = {board} ORDER BY value DESC, arrival
            """, row => (Value: row.GetInt64(0), Id: row.GetInt64(1), Player: PlayerOf(row.GetInt64(1), row.GetString(2))));

        var merged = new List<(long Value, Player Player, bool IsOwn)>(field.Count + real.Count);
        var (nextRival, nextReal) = (0, 0);
        while (nextRival < field.Count || nextReal < real.Count)
        {
            // Merges two lists that must both run from high to low. Rivals 50 and 30 with players
            // 40 and 30 give 50, 40, the rival's 30, then the player's 30. Testing for the end of
            // the real list first keeps its index in range.
            if (nextReal == real.Count || (nextRival < field.Count && field[nextRival].Value >= real[nextReal].Value))
            {
                merged.Add((field[nextRival].Value, field[nextRival].Player, false));
                nextRival++;
            }
            else
            {
                merged.Add((real[nextReal].Value, real[nextReal].Player, real[nextReal].Id == player));
                nextReal++;
            }
        }

        // FindIndex answers -1 for a player without a score, which leaves own null.
        var ownPlace = merged.FindIndex(entry => entry.IsOwn);
        Score At(int place) => new(place + 1, merged[place].Value, merged[place].Player);
        var own = ownPlace >= 0 ? At(ownPlace) : null;
        var skipped = range == ScoreRange.AroundPlayer && own is not null ? Math.Max(own.Rank - 1 - count / 2, 0) : 0;
        // The clamp stops the page at the end of the list: 12 entries with 8 skipped and a count
        // of 10 give 4.
        return new ScorePage([.. Enumerable.Range(skipped, Math.Clamp(merged.Count - skipped, 0, count)).Select(At)], own);
    }

    /// <summary>
    /// The picture follows from the id alone, so renaming does not change it: id 1 has picture 0,
    /// and the numbers start again after Player.Pictures ids.
    /// </summary>
    static Player PlayerOf(long id, string name) => new(Limits.ShownName(name), (int)((id - 1) % Player.Pictures));

    static long RequirePlayer(Transaction sql, string token) =>
        sql.Number($"SELECT id FROM players WHERE token_hash = {Secrets.Hash(token)}") ?? throw NotSignedIn();

    static bool IsCloudUser(Transaction sql, string token) =>
        sql.Number($"SELECT 1 FROM cloud_users WHERE token_hash = {Secrets.Hash(token)}") is not null;

    /// <summary>Where a path's value is stored. Paths hold user ids, so they are hashed like tokens.</summary>
    static byte[] RequirePlace(Transaction sql, string token, string path)
    {
        // Checked before the path, so that an unknown caller is told to sign in whatever path was
        // sent.
        if (!IsCloudUser(sql, token))
            throw NotSignedIn();

        Limits.RequirePath(path);
        return Secrets.Hash(path);
    }

    /// <summary>
    /// A new path counts against the user who fills it first; a record that is already there may be replaced by anyone who knows
    /// its path. Records kept before users were counted belong to nobody.
    /// </summary>
    static void Claim(Transaction sql, string token, byte[] place)
    {
        var owner = Secrets.Hash(token);
        // Counts the paths claimed so far, so a user who already has PathsPerUser of them is
        // refused the next. The exception leaves WriteAsync before the value is stored.
        if (sql.Number($"SELECT COUNT(*) FROM cloud_owners WHERE owner = {owner}") >= Limits.PathsPerUser)
            throw new ServiceException(ServiceError.Full, "The caller keeps as many records as a user may.");
        sql.Execute($"INSERT OR REPLACE INTO cloud_owners (path_hash, owner) VALUES ({place}, {owner})");
    }

    static ServiceException NotSignedIn() => new(ServiceError.NotSignedIn, "The caller is not signed in.");

    /// <summary>
    /// Counts the entries ahead of the player's own: higher values, and equal ones that arrived
    /// earlier. With 90, 70 and 70, the later 70 has 2 ahead, so Scores skips 2 and reads the row
    /// as rank 3. This holds only while both queries order alike. Without a score the outer query
    /// has no row, and the answer is null.
    /// </summary>
    static Score? OwnScore(Transaction sql, string board, long player)
    {
        var ahead = sql.Number($"""
            SELECT (SELECT COUNT(*) FROM scores AS other WHERE other.board = own.board
                    AND (other.value > own.value OR other.value = own.value AND other.arrival < own.arrival))
            FROM scores AS own WHERE board = {board} AND player = {player}
            """);
        return ahead is { } skipped ? Scores(sql, board, (int)skipped, 1)[0] : null;
    }

    static List<Score> Scores(Transaction sql, string board, int skipped, int count)
    {
        // Raised once for each row as it is read, so the first row after 7 skipped ones has rank
        // 8.
        var rank = skipped;
        return sql.Rows($"""
            SELECT value, player, name FROM scores JOIN players ON players.id = player
            WHERE board = {board} ORDER BY value DESC, arrival LIMIT {count} OFFSET {skipped}
            """, row => new Score(++rank, row.GetInt64(0), PlayerOf(row.GetInt64(1), row.GetString(2))));
    }
}
