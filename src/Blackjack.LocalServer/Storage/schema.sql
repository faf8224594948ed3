-- Times are Unix milliseconds. Cash is whole paise or cents, by the player's country.
-- A table or column added here is named, with a new version, in Schema.cs: an older file is then brought up to date.
PRAGMA synchronous = FULL;
PRAGMA journal_mode = WAL;
PRAGMA foreign_keys = ON;

BEGIN;

CREATE TABLE IF NOT EXISTS Serial (Last INTEGER NOT NULL);
INSERT INTO Serial SELECT 0 WHERE NOT EXISTS (SELECT * FROM Serial);

CREATE TABLE IF NOT EXISTS Players (
    Id            TEXT PRIMARY KEY,
    DeviceId      TEXT NOT NULL,
    Email         TEXT UNIQUE COLLATE NOCASE, -- null for a guest
    Name          TEXT NOT NULL,
    Avatar        INTEGER NOT NULL,
    Picture       TEXT NOT NULL DEFAULT '',
    Country       TEXT NOT NULL,
    CountryCode   TEXT NOT NULL,
    Coins         INTEGER NOT NULL,
    Cash          INTEGER NOT NULL DEFAULT 0 CHECK (Cash >= 0),
    TutorialSteps INTEGER NOT NULL DEFAULT 0,
    CreatedAt     INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS Sessions (
    TokenHash BLOB PRIMARY KEY,
    PlayerId  TEXT NOT NULL REFERENCES Players ON DELETE CASCADE
);

CREATE TABLE IF NOT EXISTS Ledger (
    Id        TEXT PRIMARY KEY,
    PlayerId  TEXT NOT NULL REFERENCES Players ON DELETE CASCADE,
    Amount    INTEGER NOT NULL, -- negative for a withdrawal
    Reason    TEXT,             -- what a credit pays for, which is paid only once
    Message   TEXT NOT NULL,
    Email     TEXT NOT NULL,
    ProductId TEXT NOT NULL,
    CreatedAt INTEGER NOT NULL,
    PaidTo    TEXT NOT NULL DEFAULT '', -- where a withdrawal goes: a UPI id, a PayPal address, a gift card's e-mail
    ClaimToken TEXT NOT NULL DEFAULT '', -- the secret part of a gift card's claim link
    UNIQUE (PlayerId, Reason)
);

-- One sitting at the table.
CREATE TABLE IF NOT EXISTS Games (
    Id           TEXT PRIMARY KEY,
    PlayerId     TEXT NOT NULL REFERENCES Players ON DELETE CASCADE,
    TournamentId TEXT NOT NULL
);

-- The rounds of a game whose score has been taken, so that a score sent again counts once.
CREATE TABLE IF NOT EXISTS ScoredRounds (
    GameId   TEXT NOT NULL REFERENCES Games ON DELETE CASCADE,
    Round    INTEGER NOT NULL,
    IsBonus  INTEGER NOT NULL,
    PRIMARY KEY (GameId, Round, IsBonus)
);

CREATE TABLE IF NOT EXISTS HourlyEntries (
    StartsAt  INTEGER NOT NULL,
    PlayerId  TEXT NOT NULL REFERENCES Players ON DELETE CASCADE,
    Score     INTEGER NOT NULL DEFAULT 0,
    FinalRank INTEGER, -- null until settled
    PRIMARY KEY (StartsAt, PlayerId)
);
CREATE INDEX IF NOT EXISTS UnsettledEntries ON HourlyEntries (StartsAt) WHERE FinalRank IS NULL;

CREATE TABLE IF NOT EXISTS Singles (
    Id         TEXT PRIMARY KEY,
    PlayerId   TEXT NOT NULL REFERENCES Players ON DELETE CASCADE,
    Slot       INTEGER NOT NULL,
    Score      INTEGER NOT NULL DEFAULT 0,
    EndsAt     INTEGER, -- null until joined
    FinishedAt INTEGER, -- null until the player's last score
    FinalRank  INTEGER, -- null until settled
    IsViewed   INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS UnsettledSingles ON Singles (EndsAt) WHERE FinalRank IS NULL;

CREATE TABLE IF NOT EXISTS SiblingDevices (
    DeviceId TEXT PRIMARY KEY,
    Games    INTEGER NOT NULL
);

COMMIT;
