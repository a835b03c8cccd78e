PRAGMA journal_mode = WAL;
PRAGMA synchronous = NORMAL;

-- Ids are AUTOINCREMENT so that none is used twice: a stale id in a game's hands must never name a newer row.
BEGIN IMMEDIATE;

CREATE TABLE IF NOT EXISTS players (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  code TEXT NOT NULL UNIQUE,
  nick TEXT NOT NULL,
  region TEXT NOT NULL,
  level INTEGER NOT NULL DEFAULT 1,
  infiniteLevel INTEGER NOT NULL DEFAULT 0,
  help INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS guilds (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  name TEXT NOT NULL,
  foldedName TEXT NOT NULL UNIQUE,
  describe TEXT NOT NULL,
  icon TEXT NOT NULL,
  examine INTEGER NOT NULL,
  "limit" INTEGER NOT NULL,
  region TEXT NOT NULL,
  help INTEGER NOT NULL DEFAULT 0
);

-- The member with the lowest id in a guild has been in it longest, and leads it.
CREATE TABLE IF NOT EXISTS members (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  playerId INTEGER NOT NULL UNIQUE REFERENCES players,
  guildId INTEGER NOT NULL REFERENCES guilds,
  joinTime TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS applications (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  playerId INTEGER NOT NULL REFERENCES players,
  guildId INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
  UNIQUE (playerId, guildId)
);

CREATE TABLE IF NOT EXISTS messages (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  playerId INTEGER NOT NULL REFERENCES players,
  guildId INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE,
  type INTEGER NOT NULL,
  content TEXT NOT NULL,
  maxPower INTEGER NOT NULL,
  createTime TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS helps (
  messageId INTEGER NOT NULL REFERENCES messages ON DELETE CASCADE,
  playerId INTEGER NOT NULL REFERENCES players,
  PRIMARY KEY (messageId, playerId)
);

CREATE TABLE IF NOT EXISTS gifts (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  giverId INTEGER NOT NULL REFERENCES players,
  receiverId INTEGER NOT NULL REFERENCES players
);

CREATE VIEW IF NOT EXISTS playerRecords AS
SELECT p.*,
  p.level + p.infiniteLevel AS totalLevel,
  ifnull(m.guildId, 0) AS unionId,
  ifnull(m.joinTime, '') AS joinTime,
  ifnull(m.id = (SELECT min(id) FROM members WHERE guildId = m.guildId), 0) AS manager
FROM players p LEFT JOIN members m ON m.playerId = p.id;

CREATE VIEW IF NOT EXISTS guildRecords AS
SELECT g.*,
  count(*) AS currentCount,
  sum(p.level) AS level,
  sum(p.infiniteLevel) AS infiniteLevel,
  sum(p.totalLevel) AS totalLevel
FROM guilds g JOIN playerRecords p ON p.unionId = g.id
GROUP BY g.id;

CREATE VIEW IF NOT EXISTS applicationRecords AS
SELECT a.id, a.guildId AS unionId, p.nick, p.code AS userCode, 0 AS pass
FROM applications a JOIN players p ON p.id = a.playerId;

COMMIT;
