CREATE TABLE IF NOT EXISTS accounts (
    -- Everything else refers to the number, so a restore only has to change the player id.
    number INTEGER PRIMARY KEY AUTOINCREMENT,
    player_id TEXT NOT NULL UNIQUE,
    name TEXT NOT NULL DEFAULT '',
    avatar TEXT NOT NULL DEFAULT '',
    -- Negative until the first upload, which tells the game to keep its own balance.
    tokens INTEGER NOT NULL DEFAULT -1,
    last_online TEXT,
    games_won INTEGER NOT NULL DEFAULT 0,
    games_lost INTEGER NOT NULL DEFAULT 0,
    games_tied INTEGER NOT NULL DEFAULT 0,
    competition_results TEXT NOT NULL DEFAULT '',
    unlocked_items TEXT NOT NULL DEFAULT '',
    unlocked_trophies TEXT NOT NULL DEFAULT '',
    unlocked_chat TEXT NOT NULL DEFAULT '',
    unlocked_achievements TEXT NOT NULL DEFAULT '',
    gift INTEGER NOT NULL DEFAULT 0,
    humans_met INTEGER NOT NULL DEFAULT 0,
    endorsements INTEGER NOT NULL DEFAULT 0,
    endorsements_seen INTEGER NOT NULL DEFAULT 0,
    ban_date TEXT NOT NULL DEFAULT '',
    export_id TEXT UNIQUE,
    code_hash TEXT NOT NULL DEFAULT '',
    wrong_codes INTEGER NOT NULL DEFAULT 0,
    locked_until INTEGER NOT NULL DEFAULT 0
);

-- Devices whose account was restored on another one.
CREATE TABLE IF NOT EXISTS moved_ids (player_id TEXT PRIMARY KEY) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS scores (
    board TEXT NOT NULL,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    points INTEGER NOT NULL,
    -- Of two equal scores, the one that was reached first ranks higher.
    arrival INTEGER NOT NULL,
    PRIMARY KEY (account, board)
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS scores_by_board ON scores (board);

CREATE TABLE IF NOT EXISTS settled_seasons (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    board TEXT NOT NULL,
    PRIMARY KEY (account, board)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS deals (
    id INTEGER PRIMARY KEY,
    cards TEXT NOT NULL,
    replay TEXT,
    replay_score INTEGER
);

-- Endorsements and reports.
CREATE TABLE IF NOT EXISTS opinions (
    subject INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    kind TEXT NOT NULL,
    day INTEGER NOT NULL,
    author INTEGER NOT NULL,
    reason TEXT,
    PRIMARY KEY (subject, kind, day, author)
) WITHOUT ROWID;

-- Recent wrong codes by device and by address, which are held off for longer and longer.
CREATE TABLE IF NOT EXISTS code_guesses (
    source TEXT PRIMARY KEY,
    wrong INTEGER NOT NULL,
    -- In seconds since 1970.
    last_guess INTEGER NOT NULL,
    locked_until INTEGER NOT NULL
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS code_guesses_by_time ON code_guesses (last_guess);

-- Who sat at a table together lately, both ways round: only they may endorse or report each other.
CREATE TABLE IF NOT EXISTS tablemates (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    mate INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    -- In seconds since 1970.
    seated INTEGER NOT NULL,
    PRIMARY KEY (account, mate)
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS tablemates_by_time ON tablemates (seated);

-- Recent answers to calls that must not act twice.
CREATE TABLE IF NOT EXISTS answers (
    serial INTEGER PRIMARY KEY,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    request TEXT NOT NULL,
    answer TEXT NOT NULL,
    UNIQUE (account, request)
);

-- When the server last saw a room of each player end while it was up, in milliseconds since 1970. A room that ends as the
-- server stops, or with its process, is not written down: that is no player's doing.
CREATE TABLE IF NOT EXISTS room_exits (
    account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    left_at INTEGER NOT NULL
);
