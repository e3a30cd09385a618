# What the scripts that play the game share; they source it. Before calling these, a script sets:
#   where     words that head a failure after "FAILED", such as " under Wine" (may be empty, may change as the script goes on);
#   logs      a function that prints the end of the logs that tell why a step failed;
#   patience  how many seconds `await` tries before it fails (60 unless set);
#   pictures  the folder of the pictures, and shots, the prefix of their names, for `picture` and `shot`;
#   window    and game: the game's window and process, for `shot` and `has_ended`.

# fail WHAT: ends the script, saying what failed and why.
fail() {
  echo "FAILED${where:-}: $1" >&2
  logs >&2 || true
  exit 1
}

# await WHAT COMMAND...: tries the command every half second until it holds; after `patience` seconds, fails with WHAT.
await() {
  local what=$1 deadline=$((SECONDS + ${patience:-60}))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.5
  done
}

# picture NAME: the file of a picture taken by `shot`.
picture() { echo "$pictures/$shots-$1.png"; }

# shot NAME: takes a picture of the game's window.
shot() { import -window "$window" "$(picture "$1")"; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

# find_window: waits for the game's window and sets `window` to it. A window that vanishes while xdotool looks at it, as Wine makes
# and drops some at a start, fails that search, which is then tried again.
find_window() {
  shown() { window=$(xdotool search --onlyvisible --name '^Zenvar$' 2>/dev/null | head -n 1) && [[ -n $window ]]; }
  await "no window appeared" shown
}
