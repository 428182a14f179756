# Sums the resident memory in /proc/PID/smaps by kind, in MB: the main heap, the threads' heaps, the runtime's compiled
# code, mapped files and the rest of the anonymous memory (the managed heap, textures and other large blocks).
# glibc gives each thread that allocates a heap of its own, reserved 64 MB at a time on a 64 MB boundary: its used part
# is followed by the reserved rest.
function number(hex,    i, n) {
  for (i = 1; i <= length(hex); i++) n = n * 16 + index("0123456789abcdef", substr(hex, i, 1)) - 1
  return n
}

BEGIN { span = 64 * 1024 * 1024 }

/^[0-9a-f]+-[0-9a-f]+ / {
  split($1, ends, "-")
  start = number(ends[1])
  end = number(ends[2])
  if (kind == "maybeThreadHeap") {
    kind = $6 == "" && $2 ~ /^---/ && start == lastEnd && end <= heapStart + span ? "threadHeaps" : "other"
  }
  total[kind] += rss
  rss = 0
  lastEnd = end
  if ($6 == "[heap]") kind = "heap"
  else if ($6 ~ /doublemapper/) kind = "code"
  else if ($6 ~ /^\//) kind = "files"
  else if ($6 == "" && $2 ~ /^rw/ && start % span == 0) {
    heapStart = start
    kind = end - start == span ? "threadHeaps" : "maybeThreadHeap"
  }
  else kind = "other"
  next
}

/^Rss:/ { rss = $2 }

END {
  total[kind == "maybeThreadHeap" ? "other" : kind] += rss
  printf "heap %d, thread heaps %d, code %d, files %d, other %d\n", \
    total["heap"] / 1024, total["threadHeaps"] / 1024, total["code"] / 1024, total["files"] / 1024, total["other"] / 1024
}
