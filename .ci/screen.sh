# Plays the real program on a virtual screen. Source this from the repository's root, then call open_screen.
# Points are "x,y" in units from the middle of the view, y up. Pictures and logs are kept in $out.

out=artifacts/window
save=$out/save
program=artifacts/bin/Bramblo.Desktop/release/Bramblo.Desktop.dll
title='Bramblo Nest World'
screen_pids=()
game_pid=

fail() {
  echo "FAILED: $*" >&2
  cat "$out/game.log" >&2 2>/dev/null
  exit 1
}

# await WHAT COMMAND...: tries the command until it succeeds, for up to half a minute.
await() {
  local what=$1 deadline=$((SECONDS + 30))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

# Takes the first free display, or the one in SCREEN (such as :71).
open_screen() {
  rm -rf "$out"
  mkdir -p "$out"
  trap 'kill $game_pid "${screen_pids[@]}" 2>/dev/null || true; wait' EXIT
  Xvfb ${SCREEN:-} -displayfd 3 -noreset -screen 0 1600x900x24 3>"$out/display" 2>"$out/screen.log" &
  screen_pids+=($!)
  await "the virtual screen" test -s "$out/display"
  export DISPLAY=":$(<"$out/display")" SDL_VIDEO_DRIVER=x11
  # Only a window manager sends a real request to close.
  openbox >>"$out/screen.log" 2>&1 &
  screen_pids+=($!)
  await "the window manager" has_manager
}

has_manager() { wmctrl -m >/dev/null 2>&1; }

# start ARGUMENT...: starts the game and waits for its first picture. The save in $save lasts between starts.
start() {
  dotnet "$program" --data-dir "$save" "$@" >"$out/game.log" 2>&1 &
  game_pid=$!
  await "the window" find_window
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  await "the first picture" has_picture
}

find_window() {
  has_ended && fail "the game ended by itself"
  window=$(xdotool search --onlyvisible --name "^$title\$" 2>/dev/null)
}

has_picture() { shot first && (($(identify -format %k "$out/first.png") > 16)); }

has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

shot() { import -silent -window "$window" "$out/$1.png"; }

# Prints a point as the window's pixels.
pixels() {
  awk -F, -v w="$WIDTH" -v h="$HEIGHT" '{ printf "%d %d\n", w / 2 + $1 * h / 10.8, h / 2 - $2 * h / 10.8 }' <<<"$1"
}

point_at() { xdotool mousemove --window "$window" $(pixels "$1") sleep 0.1; }

click() {
  point_at "$1"
  xdotool click 1 sleep 0.3
}

drag() {
  point_at "$1"
  xdotool mousedown 1 sleep 0.3
  point_at "$(awk -F, '{ print ($1 + $3) / 2 "," ($2 + $4) / 2 }' <<<"$1,$2")"
  point_at "$2"
  xdotool sleep 0.3 mouseup 1 sleep 0.3
}

# differs SHOT SHOT POINT: whether a good part of the 40 pixel square about the point has changed.
differs() {
  local x y count
  read -r x y < <(pixels "$3")
  local square="[40x40+$((x - 20))+$((y - 20))]"
  count=$(compare -metric AE -fuzz 4% "$out/$1.png$square" "$out/$2.png$square" null: 2>&1) || true
  [[ $count =~ ^[0-9]+ ]] || fail "could not compare $1 with $2: $count"
  ((BASH_REMATCH[0] > 400))
}

# Closes the window as its button would. The game must end well, with nothing to complain of.
close() {
  wmctrl -i -c "$window"
  await "the game to close" has_ended
  wait "$game_pid" || fail "the game ended with code $?"
  game_pid=
  ! grep -E '^Fault:' "$out/game.log" >/dev/null || fail "the game logged a fault"
  [[ -s $save/save.db ]] || fail "the game left no save"
}
